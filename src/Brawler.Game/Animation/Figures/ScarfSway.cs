namespace Brawler.Game.Animation;

/// <summary>Trails a chain of bones behind a figure: each link lags behind the one before it, and flutters in a breeze.</summary>
public sealed class ScarfSway : Component
{
    private const float Catching = 9;
    private const float Droop = 0.42f;
    private const float Flutter = 0.3f;
    private const float FlutterRate = 6.5f;
    private const float Clearance = 0.35f;

    /// <summary>From the knot outwards. Each points along its own -Z.</summary>
    internal Transform[] Links = [];

    internal float LinkLength = 1;

    /// <summary>The middle of the head, which the links keep out of, however fast the figure turns or bends.</summary>
    internal Transform? Head;

    /// <summary>How far from <see cref="Head"/> the links stay, unscaled: the skull's radius and a little for the nose.</summary>
    internal float HeadRadius;

    private Vector3[] tips = [];

    /// <summary>After the bones above it have been posed and aimed.</summary>
    protected override int Order => 500;

    protected override void OnEnable() => tips = [];

    protected override void OnLateUpdate()
    {
        float share = tips.Length == 0 ? 1 : 1 - MathF.Exp(-Catching * Time.Delta);
        tips = tips.Length == 0 ? new Vector3[Links.Length] : tips;

        float scale = Transform.WorldScale.Y;
        Vector3 behind = -Links[0].Parent!.Forward.WithY(0) * 0.5f - Transform.Forward;
        for (int i = 0; i < Links.Length; i++)
        {
            float wave = MathF.Sin(Time.Now * FlutterRate - i * 1.3f) * Flutter * (0.5f + i * 0.45f);
            Vector3 root = Links[i].Position;
            Vector3 breeze = behind.Normalized() + Vector3.UnitY * (wave - Droop) + Transform.Right * wave * 0.4f;
            Vector3 tip = Vector3.Lerp(tips[i], root + breeze.Normalized() * LinkLength * scale, share);
            tip.Y = MathF.Max(tip.Y, Transform.Position.Y + Clearance * scale);
            tip = Head is null ? tip : AroundTheHead(root, tip, HeadRadius * scale);
            Vector3 along = (tip - root).Normalized();
            tips[i] = root + along * LinkLength * scale;
            Links[i].Rotation = Rotations.LookAlong(-along);
        }
    }

    /// <summary>
    /// Moves the tip of a link so that the link passes beside or behind the head rather than through it. A link that leads away
    /// from the head is left alone, even where its root, the knot at the nape, lies within the radius. It is never pushed out
    /// through the face: straight outwards, a link that lagged into the head in a spin came out across his nose and mouth.
    /// </summary>
    private Vector3 AroundTheHead(Vector3 root, Vector3 tip, float radius)
    {
        Vector3 centre = Head!.Position;
        Vector3 link = tip - root;
        float along = Scalar.Clamp01(Vector3.Dot(centre - root, link) / MathF.Max(link.LengthSquared(), 1e-6f));
        Vector3 away = root + link * along - centre;
        if (along <= 0 || away.LengthSquared() >= radius * radius)
        {
            return tip;
        }

        Vector3 face = Head.Forward;
        Vector3 outwards = away - face * MathF.Max(Vector3.Dot(away, face), 0);
        outwards = outwards.LengthSquared() > 1e-8f ? outwards.Normalized() : -face;

        // How far that way the nearest point of the link must go to leave the head.
        float ahead = Vector3.Dot(away, outwards);
        float push = MathF.Sqrt(ahead * ahead + radius * radius - away.LengthSquared()) - ahead;
        return tip + outwards * push / MathF.Max(along, 0.25f);
    }
}
