namespace Brawler.Engine.Maths;

/// <summary>A colour in display space with straight alpha. Channels are nominally 0 to 1 and are clamped only when drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>The colour without its alpha.</summary>
    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>All four channels.</summary>
    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>A colour from its four channels.</summary>
    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Mixes two colours; the amount is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(amount)));

    /// <summary>The same colour with another opacity.</summary>
    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
