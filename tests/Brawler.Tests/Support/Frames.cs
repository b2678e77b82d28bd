namespace Brawler.Tests;

/// <summary>Steps the bare engine, at a rate whose frame length adds up exactly.</summary>
internal static class Frames
{
    public const float Length = 1f / 32;

    public static void Run(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Step(Length);
        }
    }
}
