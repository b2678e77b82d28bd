namespace Brawler.Content.Screens;

/// <summary>A stage's goals or bonus objectives as three rows, and the card of its reward.</summary>
public static class GoalRows
{
    /// <param name="column">A column to add the rows to.</param>
    /// <param name="width">Of each row.</param>
    /// <param name="addMark">Adds the star or the tick.</param>
    public static (Label[] Lines, SceneObject[] Marks) AddGoalRows(
        this StackLayout column, float width, Func<SceneEntity, SceneObject> addMark)
    {
        Image[] rows = [.. Enumerable.Range(0, 3).Select(_ => column.AddWell().Sized(width, 68))];
        return (
            [.. rows.Select(row => row.AddText(23).Aligned(Align.Left).Fills(74, 6, 14, 7))],
            [.. rows.Select(row => addMark(row.AddGroup("Mark").At(Align.Left, 6, 1, 60, 60)))]);
    }

    /// <summary>Covers the parent with a reward's icon, which starts as the seed, over its count or its name.</summary>
    public static (Image Icon, Label Count, Label Name) AddReward(this SceneEntity parent)
    {
        Image card = parent.AddWell().Fills();
        card.AddImage(Skins.Rays).Tinted(Hue.Gold, 0.45f).At(0, 14, 200, 200).Spins();
        card.AddTitle(20).Says("Str_End_Reward").Tinted(Hue.Lilac).At(Align.Top, 0, -6, 180, 28);
        return (
            card.AddIcon(Icons.Seed).At(0, 16, 120, 120).Bobs(3),
            card.AddTitle(40).Golden().At(Align.Bottom, 0, 14, 180, 48),
            card.AddTitle(25).Wrapping().At(Align.Bottom, 0, 10, 190, 58));
    }
}
