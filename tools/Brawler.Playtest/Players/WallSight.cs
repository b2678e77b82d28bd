using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Playtest.Players;

/// <summary>What a player sees of the cage wall: where the hero hangs, what each cage holds, the lit warnings and the counter.</summary>
internal static class WallSight
{
    public const int Cells = 9;

    public static ThirdBossFightObjects? Wall => ThirdBossFightObjects.Existing;

    public static bool IsOnWall => Wall is not null && PlayerCtrl3rdBossFightExt.Instance.IsAlive();

    public static int HeroCell => PlayerCtrl3rdBossFightExt.Instance.StandPlatformIndex;

    /// <summary>The kind of each of cells 0 to 8, none where a cage has just been broken.</summary>
    public static eBossFightCage?[] Kinds =>
        [.. Enumerable.Range(0, Cells).Select(cell => Wall?.GetPlatform(cell).OrNull()?.Type)];

    /// <summary>The cells under a lit warning, as a mask with a bit per cell.</summary>
    public static int Warned => UIBossSwipeHint.Existing?.Showing().Aggregate(0, (mask, attack) => mask | (int)ThirdBossFightObjects.AttackTypeToFightPlane(attack)) ?? 0;

    public static string Counter => UICageKeyCount.Get().OrNull()?.RtRoot.GetInChildren<Label>()?.Text ?? "";

    /// <summary>Cages are falling or the boss's blow has not been refilled yet; the hero is mid-jump.</summary>
    public static bool IsSettling =>
        Wall is { IsPlatformBreak: true } || Enumerable.Range(0, Wall?.TotalCageSlots ?? 0).Any(slot => Wall!.GetPlatform(slot).OrNull()?.IsFalling == true);

    /// <summary>The last citizen is out and the screen fades: the wall is won, and the stage goes on to the boss's run.</summary>
    public static bool IsClimbedOut =>
        ThirdBossFightManager.Existing is { } manager && manager.CollectedCitizen >= QuillmooreParameter.Instance.UsingParam.ThirdBossFightParameter.EndGameCitizenGate;

    public static string Describe() => Wall is null
        ? ""
        : $"wall: hero in cell {HeroCell}, cells {string.Join(',', Kinds.Select(kind => kind?.ToString()[0] ?? '-'))}, warned {Warned}, counter {Counter}";
}
