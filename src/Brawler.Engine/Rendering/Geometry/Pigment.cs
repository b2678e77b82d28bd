namespace Brawler.Engine.Rendering;

/// <summary>A colour and how it takes light. Colours stay in display space, so what is picked is what is seen.</summary>
/// <param name="Rgb">Red, green and blue, from 0 to 1.</param>
/// <param name="Finish">Set through the properties; a float because it travels in the vertex. 0 is matte.</param>
public readonly record struct Pigment(Vector3 Rgb, float Finish = 0)
{
    /// <summary>Catches a highlight.</summary>
    public Pigment Glossy => this with { Finish = 1 };

    /// <summary>Scenery picks out the odd brick in it.</summary>
    public Pigment Brick => this with { Finish = 2 };

    /// <summary>Takes no shade, and blooms on scenery.</summary>
    public Pigment Glowing => this with { Finish = 3 };

    /// <summary>Mirrors a striped world.</summary>
    public Pigment Metal => this with { Finish = 4 };

    /// <summary>Covered by a figure material's "_DiffuseTexture", if it has one, at the vertex's texture coordinates.</summary>
    public Pigment Printed => this with { Finish = 5 };

    /// <summary>Multiplied by a figure material's "_RedTint".</summary>
    public Pigment RedTinted => this with { Finish = 6 };

    /// <summary>Multiplied by a figure material's "_GreenTint".</summary>
    public Pigment GreenTinted => this with { Finish = 7 };

    /// <summary>A matte pigment from 0xRRGGBB.</summary>
    public static implicit operator Pigment(int hex) => new(new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255);

    /// <summary>A matte pigment from 0xRRGGBB.</summary>
    public static Pigment Of(int hex) => hex;

    /// <summary>Brighter or darker, with the same finish.</summary>
    public Pigment Times(float brightness) => this with { Rgb = Rgb * brightness };

    /// <summary>Part of the way to another colour, with the same finish.</summary>
    public Pigment Towards(Pigment other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    /// <summary>The colour and the finish alone: a record's own would print the finishes above, each a pigment, without end.</summary>
    public override string ToString() => $"Pigment {{ Rgb = {Rgb}, Finish = {Finish} }}";
}
