namespace Brawler.Tests.Content;

/// <summary>The world map as a player first sees it.</summary>
public class MapViewTests
{
    /// <summary>
    /// From every place that opens on the map's first view, wide or 4:3, each stage's sign is wholly on the screen or wholly off
    /// it: none is cut by the screen's edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheFirstViewCutsNoStageSign(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        using var game = new Playthrough();
        List<string> cut = [];
        for (int progress = 0; progress <= 3; progress++)
        {
            new Navigator(game).OpenMap(progress);
            game.Step(2);
            foreach (UIStageObj stage in WorldMapCtrl.Instance.LstUIStageObj.Where(stage => stage.btn_Stage.Owner.IsActive))
            {
                Rect[] parts = [.. stage.btn_Stage.Owner.GetAllInChildren<Image>().Where(image => image.Owner.IsActive && image.Alpha > 0)
                    .Select(image => OnScreen(image.Rect))];
                var (min, max) = (parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
                bool inside = min.X >= 0 && max.X <= width && min.Y >= 0 && max.Y <= height;
                bool outside = max.X <= 0 || min.X >= width || max.Y <= 0 || min.Y >= height;
                if (!inside && !outside)
                {
                    cut.Add($"{min.X:0},{min.Y:0} to {max.X:0},{max.Y:0}: {stage.Number} from progress {progress}");
                }
            }
        }

        Assert.Empty(cut);
    });

    private static Rect OnScreen(UiRect rect)
    {
        Canvas canvas = rect.GetInParent<Canvas>()!;
        Vector2[] corners = [.. ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            .Select(corner => canvas.ToScreen(rect.Transform.TransformPoint(corner.WithZ(0))))];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
