using Brawler.Playtest.Playing;

namespace Brawler.Tests.Content;

/// <summary>The pictures of the hints, which must show the move that works.</summary>
public class HintTests
{
    /// <summary>
    /// By touch a step is a swipe, and the hint's hands draw one: each travels a quarter more than its own width along arrows
    /// that run under it from where it touches down to where it lifts off, so that none reads as a tap on one side of the screen.
    /// </summary>
    [Theory]
    [InlineData("1-MiniBoss")]
    [InlineData("1-3_Bonus")]
    [InlineData("3-MiniBoss")]
    public void TheSwipingHandsTravelAlongAnArrow(string stage) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage(stage);
        UITutorialOtherStage hint = UITutorialOtherStage.Instance;
        ((Action)(stage switch
        {
            "1-MiniBoss" => hint.OpenMiniBoss1TutorialHint,
            "3-MiniBoss" => hint.OpenMiniBoss3TutorialHint,
            _ => hint.OpenRunnerTutorialHint,
        }))();
        game.Step();
        Animator[] hands = [.. World.FindAll<Animator>().Where(animator => animator.Owner.IsActive && animator.Graph?.Name.StartsWith("Swiping", StringComparison.Ordinal) == true)];
        Assert.NotEmpty(hands);
        Dictionary<Animator, (Vector3 Min, Vector3 Max)> reach = hands.ToDictionary(hand => hand, hand => (hand.Transform.LocalPosition, hand.Transform.LocalPosition));
        for (float end = Time.UnscaledNow + 4; Time.UnscaledNow < end;)
        {
            game.Step();
            foreach (Animator hand in hands)
            {
                Vector3 at = hand.Transform.LocalPosition;
                reach[hand] = (Vector3.Min(reach[hand].Min, at), Vector3.Max(reach[hand].Max, at));
            }
        }

        foreach (Animator hand in hands)
        {
            float travel = Vector3.Distance(reach[hand].Min, reach[hand].Max);
            float width = UiRect.Of(hand.Owner.Find("Picture")!).SizeDelta.X;
            Assert.True(travel >= 1.25f * width, $"{hand.Owner.Path} travels {travel:0} for a hand {width:0} wide");
            UiRect[] arrows = [.. hand.Transform.Parent!.Children.Select(child => child.Owner)
                .Where(arrow => arrow.IsActive && arrow.Name.StartsWith($"{hand.Owner.Name} Arrow", StringComparison.Ordinal)).Select(UiRect.Of)];
            Assert.True(arrows.Length > 0, $"{hand.Owner.Path} swipes with no arrow under it");
            Vector2 middle = new((reach[hand].Min.X + reach[hand].Max.X) / 2, (reach[hand].Min.Y + reach[hand].Max.Y) / 2);
            Vector2 arrowsMiddle = arrows.Aggregate(Vector2.Zero, (sum, arrow) => sum + arrow.AnchoredPosition) / arrows.Length;
            Assert.True(Vector2.Distance(arrowsMiddle, middle) < 0.1f * travel, $"{hand.Owner.Path}'s arrows are off its path");
        }
    });
}
