using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

// Being hit, parried, thrown and knocked out. A reaction starts on its extreme: the blow has already landed.
public sealed partial class EnemyMoves
{
    public const float ThrowLanding = 0.5f;
    public const float SpecialCrash = 0.5f;

    /// <summary>When the hero's riposte lands on a parried enemy.</summary>
    public const float Riposte = 0.3f;

    /// <summary>By where the blow landed: the head, the stomach, the cheek, the chin.</summary>
    public FigureClip[] Hurts =>
    [
        Hurt("HurtHead", HurtHigh), Hurt("HurtStomach", HurtLow), Hurt("HurtCheek", HurtSide), Hurt("HurtChin", HurtChin.Rise(style.Spring)),
    ];

    public FigureClip Dazed => Cycle("Dazed", 1.3f, Dizzy, Dizzy.Hips(0, -0.26f, 0.06f).Tilt(0).Lean(26), Dizzy.Swapped(), Dizzy.Tilt(0).Lean(-8));

    public FigureClip DazedHurt => Move("DazedHurt", 0.4f)
        .Key(0, Dizzy.Towards(HurtHigh, 0.7f)).Key(0.06f, HurtHigh.Advance(-0.7f), Ease.OutQuad).Key(0.4f, Dizzy).Sound(0, Sfx.EnemyHurt(style.Size));

    public FigureClip Parried => Move("Parried", 0.85f)
        .Key(0, style.Cocked.Towards(style.Strike, 0.6f)).Key(0.1f, Deflected, Ease.OutCubic).Key(Riposte, Deflected.Lean(-30))
        .Key(Riposte + 0.05f, HurtLow.Advance(-1.4f), Ease.OutQuad).Key(0.6f, Stagger.Advance(-0.8f)).Key(0.85f, Stance)
        .Event(Riposte, nameof(Cue.GetParried_End)).Sound(Riposte, Sfx.EnemyHurt(style.Size));

    /// <summary>It is joined part of the way through, so its key stands at the very end.</summary>
    public FigureClip DeflectedByTap => Move("DeflectedByTap", 0.7f)
        .Key(0, style.Landing).Key(0.14f, Deflected, Ease.OutCubic).Key(0.4f, HurtHigh.Advance(-1)).Key(0.7f, Stance)
        .Event(0.7f, nameof(Cue.RegularAttack_End));

    /// <summary>Stopped short as the first of a pair.</summary>
    public FigureClip Checked => Move("Checked", 0.9f)
        .Key(0, Drawn).Key(0.07f, Drawn).Key(0.14f, HurtLow.Advance(-1.6f), Ease.OutQuad).Key(0.5f, Stagger.Advance(-2)).Key(0.9f, Stance)
        .Sound(0.07f, Sfx.EnemyHurt(style.Size));

    /// <summary>Over the hero's shoulder, head over heels, and flat on the back in front of his place.</summary>
    public FigureClip Thrown => Move("Thrown", 1.05f)
        .Key(0, Startled).Key(0.25f, Flail.Flip(150).Rise(7), Ease.OutQuad).Key(ThrowLanding, Crash.Flip(260), Ease.InQuad)
        .Key(0.6f, OnBack.Flip(270), Ease.OutQuad).Key(0.8f, Kneel.Flip(360).Face(Mood.Dazed)).Key(1.05f, Stance.Flip(360))
        .Sound(0, Sfx.EnemyHurt(style.Size)).Crashes(ThrowLanding);

    /// <summary>The special attack is broken: popped into the air, and down at the hero's feet.</summary>
    public FigureClip SpecialBroken => Move("SpecialBroken", 1.05f)
        .Key(0, HurtChin).Key(0.25f, Flail.Flip(-200).Rise(5), Ease.OutQuad).Key(SpecialCrash, Crash.Flip(-460), Ease.InQuad)
        .Key(0.62f, OnBack.Flip(-450), Ease.OutQuad).Key(0.82f, Kneel.Flip(-360).Face(Mood.Dazed)).Key(1.05f, Stance.Flip(-360))
        .Event(0, nameof(Cue.SetDisableToBeCounter)).Sound(0, Sfx.EnemyHurt(style.Size)).Crashes(SpecialCrash)
        .Event(SpecialCrash, nameof(Cue.SpecialAtkEnd));

    /// <summary>In time with the four blows of the hero's execution, and then reeling until the last.</summary>
    public FigureClip Pummelled
    {
        get
        {
            var clip = Move("Pummelled", 2).Key(0, Startled).Key(0.12f, Cower, Ease.OutQuad);
            foreach (var (time, pose) in new[] { (0.25f, HurtHigh), (0.42f, HurtLow), (0.58f, HurtSide), (0.75f, HurtChin.Rise(0.8f)) })
            {
                clip.Hold(time).Key(time + 0.05f, pose, Ease.OutQuad);
            }
            return clip.Sound(0.25f, Sfx.EnemyHurt(style.Size)).Key(1.1f, Dizzy).Key(1.6f, Dizzy.Swapped()).Key(2, Stance);
        }
    }

    public FigureClip SurvivesExecution => FloorsAndRises("SurvivesExecution");

    public FigureClip KnockedOut => Falls("KnockedOut", distance: 6, height: 2.6f, turns: 0, landing: 0.42f);

    public FigureClip Executed => Falls("Executed", distance: 11, height: 6, turns: 1, landing: 0.6f);

    /// <summary>
    /// Laid over any other move: the jolt of a blow that does not interrupt it. Only its change from the first key counts, so it
    /// starts from the stance, which keeps a weapon in hand on the sheets.
    /// </summary>
    public FigureClip Jolt(string name, float degrees, Mood mood)
    {
        Pose rest = Stance.Face(mood);
        return Move(name, 0.25f)
            .Key(0, rest).Key(0.04f, rest.Lean(rest.Trunk.X - degrees).Look(rest.Gaze.X - 1.6f * degrees, rest.Gaze.Y, rest.Gaze.Z), Ease.OutQuad)
            .Key(0.25f, rest);
    }

    private FigureClip Hurt(string name, Pose extreme) => Move(name, 0.55f)
        .Key(0, Stance.Towards(extreme, 0.75f)).Key(0.06f, extreme.Advance(-0.6f * style.Spring), Ease.OutQuad)
        .Key(0.28f, extreme.Towards(Stagger, 0.55f).Rise(0).Advance(-0.4f)).Key(0.55f, Stance).Sound(0, Sfx.EnemyHurt(style.Size));

    /// <summary>Takes a finishing blow, goes down, and scrambles back to its place.</summary>
    private FigureClip FloorsAndRises(string name) => Move(name, 1.1f)
        .Key(0, HurtChin).Key(0.16f, Flung.Shift(0, 2, -2.5f), Ease.OutQuad).Key(0.36f, Crash.Advance(-4), Ease.InQuad)
        .Key(0.5f, OnBack.Advance(-4.3f), Ease.OutQuad).Key(0.78f, Kneel.Advance(-2.4f).Face(Mood.Dazed)).Key(1.1f, Stance)
        .Sound(0, Sfx.EnemyHurt(style.Size)).Crashes(0.36f);

    private FigureClip Falls(string name, float distance, float height, int turns, float landing)
    {
        float flat = -90 - 360 * turns;
        float gone = landing + 0.45f;
        return Move(name, gone)
            .Key(0, HurtHigh).Key(landing / 2, Flung.Flip(flat / 2).Shift(0, height, -0.55f * distance), Ease.OutQuad)
            .Key(landing, Crash.Flip(flat - 10).Advance(-distance), Ease.InQuad)
            .Key(landing + 0.12f, (Crash with { Lying = 0.6f }).Flip(flat).Advance(-distance - 0.9f), Ease.OutQuad)
            .Key(landing + 0.26f, OnBack.Flip(flat).Advance(-distance - 1.4f), Ease.InQuad)
            .Sound(0, Sfx.EnemyDown(style.Size)).Crashes(landing)
            .Event(landing, nameof(Cue.EnemyTrySpawnGoodieBag))
            .Event(gone, nameof(Cue.DeactiaveAllEquipments)).Event(gone, nameof(Cue.DeadShow));
    }
}
