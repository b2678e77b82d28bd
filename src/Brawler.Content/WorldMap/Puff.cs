/*
 * Throws six wisps outwards and up in a ring, 60 degrees apart, alternating dots and sparkles.
 * Each shrinks to nothing over the same 0.55 seconds after which the whole puff destroys itself,
 * so nothing is seen to vanish.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The puff of smoke on a dot of the road as it lights up.</summary>
public static class Puff
{
    private const float Seconds = 0.55f;
    private const int Wisps = 6;

    public static void Build(SceneObject puff)
    {
        for (int i = 0; i < Wisps; i++)
        {
            Vector3 way = Rotations.Euler(0, i * 360f / Wisps, 0).Rotate(new Vector3(0, 3.5f, 5));
            var wisp = new SceneObject("Wisp", puff);
            wisp.Add(new SpriteRenderer { Sprite = i % 2 == 0 ? Skins.Dot : Icons.Sparkle, Size = new Vector2(4.5f), FacesCamera = true });
            wisp.Transform.TweenLocalPosition(way, Seconds);
            wisp.Transform.TweenScale(Vector3.Zero, Seconds).WithEase(Ease.InQuad);
        }

        puff.Destroy(Seconds);
    }
}
