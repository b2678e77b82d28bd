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
            Vector3 along = (tip - root).Normalized();
            tips[i] = root + along * LinkLength * scale;
            Links[i].Rotation = Rotations.LookAlong(-along);
        }
    }
}
