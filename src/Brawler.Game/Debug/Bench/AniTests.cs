namespace Brawler.Game.Debug;

/// <summary>
/// Tries the additive hit on its own figure from the number row: 7 a hit to the body, 8 the same to the head, 9 the third
/// dodge.
/// </summary>
public sealed class AniTest_Additive_GetHit : Component
{
    public const int GenericType = 1000;

    internal Animator? anim;

    protected override void OnStart() => anim = Get<Animator>();

    protected override void OnUpdate()
    {
        if (anim is null)
        {
            return;
        }

        foreach ((Key key, float organ) in ((Key, float)[])[(Key.Digit7, 0), (Key.Digit8, 1)])
        {
            if (RawInput.Key(key).WasPressed)
            {
                anim.SetTrigger(HashIDs.DoAdditiveAnim);
                anim.SetInt(HashIDs.AdditiveGenericType, GenericType);
                anim.SetFloat(HashIDs.HurtOrgan, organ);
            }
        }

        if (RawInput.Key(Key.Digit9).WasPressed)
        {
            anim.SetTrigger("dodgeB3");
        }
    }
}

/// <summary>
/// Tries Vud's dodges from the number row, 7, 8 and 9 for the first, second and third. Every copy drives the one animator
/// of the copy that started last.
/// </summary>
public sealed class AniTest_VUD_PoisonedState : Component
{
    private static readonly (Key Key, string Trigger)[] Dodges = [(Key.Digit7, "dodgeB1"), (Key.Digit8, "dodgeB2"), (Key.Digit9, "dodgeB3")];

    internal static Animator? anim;

    protected override void OnStart() => anim = Get<Animator>();

    protected override void OnUpdate()
    {
        if (anim is null)
        {
            return;
        }

        foreach ((Key key, string trigger) in Dodges)
        {
            if (RawInput.Key(key).WasPressed)
            {
                anim.SetTrigger(trigger);
            }
        }
    }
}
