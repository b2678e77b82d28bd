namespace Brawler.Game.Presentation;

/// <summary>What sound emitters count as being in view: within the main camera's pixels, edges included, at any depth.</summary>
internal static class SoundEmitterView
{
    public static bool Contains(Vector3 position)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var point = camera.WorldToScreen(position);
        return point.X >= 0 && point.X <= camera.PixelRect.Width && point.Y >= 0 && point.Y <= camera.PixelRect.Height;
    }
}
