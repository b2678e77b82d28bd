namespace Brawler.Game.UI.Meta;

/// <summary>What stands behind a results page: the stage's own picture, dimmed by the page, with nothing of the fight over it.</summary>
internal static class ResultsBackdrop
{
    private const float BlackOutFadeSeconds = 0.6f;

    /// <summary>
    /// Hides every screen canvas of the HUD drawn under the page (the boss's bar and a run's progress bar among them; the
    /// touch feedback's canvas stays), and lifts a black-out that the fight's end left over the stage.
    /// </summary>
    public static void Clear(SceneObject page)
    {
        int pageOrder = CanvasAbove(page.Transform)?.SortOrder ?? int.MaxValue;
        Canvas? feedback = QuillmooreUIManager.Get().OrNull()?.ScreenSpaceCanvas;
        foreach (Canvas canvas in World.FindAll<Canvas>())
        {
            if (!canvas.IsInWorld && canvas.SortOrder >= 0 && canvas.SortOrder < pageOrder && canvas != feedback
                && CanvasAbove(canvas.Transform.Parent) is null)
            {
                canvas.Owner.SetActive(false);
            }
        }

        if (World.FindAny<BlackBlockerEffect>() is { } blocker && blocker.Alpha > 0)
        {
            blocker.FadeOut(BlackOutFadeSeconds);
        }
    }

    private static Canvas? CanvasAbove(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }
}
