/*
 * Plays the fight prototype by itself and then reports what happened along the way. Run loops
 * until the stage is clear or the time is up; in each round Act reads the animators and the screen
 * and gives one input or lets a frame pass, then Seen.Note records what shows. Both share one
 * Seen: Note sets the flags for events, Act sets those for pictures already taken and reads the
 * event flags to choose its next move. The checks come after the loop, so a fight that runs out of
 * time still reports each result.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The fight prototype, played through: swipe up when the corners darken (a wind-up to throw, or a blow at A to dodge), tap
/// a dodging enemy, swipe a blocking one sideways, tap a broken one, and press KO with two stars lit, until the stage is clear.
/// </summary>
internal sealed class PrototypeStep : DeveloperStep
{
    /// <summary>
    /// Seconds of unscaled time, so slow motion in the fight does not stretch the limit.
    /// </summary>
    private const float LongestFight = 300;

    private static readonly Vector2 Middle = new(640, 420);

    public override string Name => "prototype";

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, SceneNames.Prototype);
        game.Wait(2);
        game.Shot("prototype-run");
        var seen = new Seen();
        float start = Time.UnscaledNow, end = start + LongestFight;
        // With no manager the pattern does not match, so the loop ends at once and the stage
        // counts as not clear.
        while (PrototypeCoreMechanicMgr.Instance is { IsStageClear: false } && Time.UnscaledNow < end)
        {
            Act(game, seen);
            seen.Note();
        }

        Check("a throw", seen.Throw, seen.Throw ? "a swipe up threw a winding-up enemy" : "never threw");
        Check("a dodge", seen.Dodge, seen.Dodge ? "a swipe up dodged a blow at A" : "never dodged");
        Check("a stance break", seen.Break, seen.Break ? "a stance broke into core damage" : "no stance broke");
        Check("a double execution", seen.DoubleExecution, seen.DoubleExecution ? "KO executed two through the execution camera" : "never executed two");
        Check("the world shows after it", seen.WorldBack, seen.WorldBack ? "the main camera films the world's layer again" : "the main camera stayed dark");
        // The label in the scene is tried first, then the power bar's own; if neither is there the
        // text is empty, which fails the check just as "0" does.
        string seeds = World.Find("UI Root/ScreenSpaceCanvas/Battle UI/grp_Seed/txt_SeedCount")?.GetInChildren<Label>()?.Text
            ?? UIPowerBar.Instance?.txt_SeedCount.Text ?? "";
        Check("seeds counted", seeds is not ("" or "0"), $"the seed counter reads \"{seeds}\"");
        bool clear = PrototypeCoreMechanicMgr.Instance?.IsStageClear == true;
        Check("Stage clear!", clear, clear ? $"both encounters won in {Time.UnscaledNow - start:0} s" : $"stopped in encounter {PrototypeCoreMechanicMgr.Instance?.CurrentEncounterIndex + 1}");
    }

    private static void Act(Playthrough game, Seen seen)
    {
        Animator? hero = PlayerCtrl.Instance?.AM;
        // && binds before ||, so this waits a frame when there is no hero, or when he is attacking
        // and no corners show. Visible corners let the swipe through even in mid-attack.
        if (hero is null || !Corners.IsVisible() && hero.CurrentState().IsTag("Attack"))
        {
            game.Step();
            return;
        }

        if (Corners.IsVisible())
        {
            // The corners also show for a blow at A, so the pose is checked to be sure the picture
            // is of a throw window.
            if (!seen.ThrowWindowShot && IsWindingUp())
            {
                game.Shot("prototype-throw-window");
                seen.ThrowWindowShot = true;
            }

            // Up is +Y here: the swipe runs from (640, 420) to (640, 640).
            game.Drag(Middle, Middle + new Vector2(0, 220));
            game.Step(3);
            return;
        }

        // An enabled button with only one star lit is left alone, because the run has to show an
        // execution of two.
        if (UIPowerBar.Instance is { btn_KO: { Interactable: true } ko } && LitStars() >= 2)
        {
            if (!seen.StarsShot)
            {
                game.Shot("prototype-two-stars");
                seen.StarsShot = true;
            }

            game.Click(ko);
            return;
        }

        // Anything missing along the way gives an empty name, which matches no stance below and
        // ends in a plain step.
        string stance = PrototypeCoreMechanicMgr.Instance?.CurrentEnemyInA?.AM?.CurrentState().Name ?? "";
        // This stands before the blocking and dodging branches so that it holds their inputs back:
        // with the hero in RunToIdle and the stance GetBlocking, nothing is swiped until a dodge
        // has been noted.
        if (!seen.Dodge && stance.StartsWith("Get", StringComparison.Ordinal) && hero.CurrentState().Name == "RunToIdle")
        {
            // Waiting a while lets the enemy at A strike, which is the chance to dodge.
            game.Step();
        }
        else if (stance.StartsWith("GetBlocking", StringComparison.Ordinal))
        {
            game.Drag(Middle, Middle - new Vector2(260, 0));
            game.Step(4);
        }
        else if (stance is "GetDodging" or "GetCoreDamage")
        {
            game.Click(Middle);
            game.Step(4);
        }
        else
        {
            game.Step();
        }

        // Note sets DoubleExecution only after Act returns, so the picture is taken in a later
        // round at the earliest, and only while the execution camera is still on.
        if (!seen.ExecutionShot && seen.DoubleExecution && ExecutionCameraFilms())
        {
            game.Shot("prototype-execution-camera");
            seen.ExecutionShot = true;
        }
    }

    /// <summary>The winding-up enemy's pose, as a player sees it.</summary>
    private static bool IsWindingUp() => World.FindAll<EnemyCtrl>()
        .Any(enemy => enemy.AM is { } body && (body.CurrentState().Name == "StartFight" || body.NextState().Name == "StartFight"));

    private static int LitStars() => UIPowerBar.Instance?.pic_LightStar.Count(star => star.Owner.IsActive) ?? 0;

    private static bool ExecutionCameraFilms() =>
        PlayerCtrl.Instance?.Transform.Find("Camera_locator/ExecutionCamera")?.Get<Camera>() is { Enabled: true };

    /// <summary>What the player has seen happen so far, each read off a figure or the screen.</summary>
    private sealed class Seen
    {
        public bool Throw;
        public bool Dodge;
        public bool Break;
        public bool DoubleExecution;
        public bool WorldBack;
        public bool ThrowWindowShot;
        public bool StarsShot;
        public bool ExecutionShot;

        /// <summary>
        /// Each flag is gathered with |= because the states pass: once seen, an event stays seen.
        /// It samples once a round, so a state that begins and ends within a single Act goes
        /// unnoticed.
        /// </summary>
        public void Note()
        {
            string hero = PlayerCtrl.Instance?.AM.CurrentState().Name ?? "";
            Throw |= hero.StartsWith("Throw_", StringComparison.Ordinal);
            Dodge |= hero == "ToDodge";
            Break |= World.FindAll<EnemyCtrl>().Any(enemy => enemy.AM?.CurrentState().Name.StartsWith("Break_", StringComparison.Ordinal) == true);
            DoubleExecution |= hero == "ToExecu2" && ExecutionCameraFilms();
            // Must come after the line that sets DoubleExecution; otherwise the camera being off
            // before the execution would already count as the world coming back. A mask of 1 means
            // the main camera draws layer 0 alone.
            WorldBack |= DoubleExecution && !ExecutionCameraFilms() && Camera.Main is { CullingMask: 1 };
        }
    }

    /// <summary>The black corners of a wind-up or of a blow at A.</summary>
    private static class Corners
    {
        /// <summary>
        /// A missing object, a disabled image and an alpha of 0 all count as not visible.
        /// </summary>
        public static bool IsVisible() => World.Find("BlackCorners/Corners")?.Get<RawImage>() is { Enabled: true, Alpha: > 0 };
    }
}
