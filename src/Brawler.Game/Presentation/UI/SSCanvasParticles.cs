/*
 * Places and switches the tap echoes and the swipe trail for QuillmooreUIParticleManager, which
 * calls Initial on its creation so that all three start hidden, and passes echo positions already
 * converted to world space.
 */
namespace Brawler.Game.Presentation;

/// <summary>The three objects that show where the finger is.</summary>
public sealed record SSCanvasParticles(ParticleSystem TapEcho, ParticleSystem TiaTapEcho, GestureTrailEffect SwipeTrail)
{
    public void Initial()
    {
        TapEcho.Owner.SetActive(false);
        TiaTapEcho.Owner.SetActive(false);
        SwipeTrail.Owner.SetActive(false);
    }

    public void DoTapEchoEffect(Vector3 position) => Play(TapEcho, position);

    public void DoTiaTapEchoEffect(Vector3 position) => Play(TiaTapEcho, position);

    public void SetSwipeTrailPosition(Vector3 position) => SwipeTrail.Transform.Position = position;

    public void EnableSwipeTrail() => SwipeTrail.Owner.SetActive(true);

    public void DisableSwipeTrail()
    {
        SwipeTrail.Owner.SetActive(false);
        // Hiding does not empty the line; without this the next swipe would be joined to the old
        // one.
        SwipeTrail.ClearGesture();
    }

    private static void Play(ParticleSystem echo, Vector3 position)
    {
        echo.Transform.Position = position;
        echo.Owner.SetActive(true);
        echo.Play();
    }
}
