namespace Brawler.Desktop.Hosting;

/// <summary>
/// Where one frame's time went on the frame's own thread, in milliseconds: the step; the world's picture, handed to the driver;
/// its finishing, which begins by waiting for the driver's threads to draw that picture, since it reads it; the interface over
/// it; and the swap, which waits for the driver's threads again. Beside them, how many screen effects the finishing ran over the
/// world's picture, each a pass over the whole screen, and the triangles the frame drew, each pass's counted.
/// </summary>
public readonly record struct FramePhases(
    double Step, double World, double Finishing, double Interface, double Swap, int ScreenEffects, int Triangles);
