namespace Brawler.Engine.Rendering;

/// <summary>A shader and the values of its properties. A property that the shader lacks reads as zero and ignores writes.</summary>
public sealed class Material
{
    private readonly Vector4[] values;

    /// <summary>A material with the shader's defaults.</summary>
    public Material(string name, Shader shader)
    {
        (Name, Shader) = (name, shader);
        values = [.. shader.Values.Select(value => value.Default)];
        Queue = shader.Queue;
    }

    /// <summary>A copy, under the same name.</summary>
    public Material(Material source)
    {
        (Name, Shader) = (source.Name, source.Shader);
        values = new Vector4[source.values.Length];
        CopyFrom(source);
    }

    /// <summary>What the material is called.</summary>
    public string Name { get; set; }

    /// <summary>How it is drawn.</summary>
    public Shader Shader { get; }

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue { get; set; }

    /// <summary>The picture, whatever the shader calls it.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies the texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The property "_Color".</summary>
    public Color Color
    {
        get => GetColor(MaterialProperty.MainColor);
        set => SetColor(MaterialProperty.MainColor, value);
    }

    /// <summary>The values, in the order of <see cref="Shader.Values"/>.</summary>
    public ReadOnlySpan<Vector4> Values => values;

    /// <summary>Whether the shader has the property.</summary>
    public bool Has(MaterialProperty property) => IndexOf(property) >= 0 || IsTexture(property);

    /// <summary>Reads four numbers.</summary>
    public Vector4 GetVector(MaterialProperty property) => IndexOf(property) is >= 0 and int index ? values[index] : default;

    /// <summary>Reads a number.</summary>
    public float GetFloat(MaterialProperty property) => GetVector(property).X;

    /// <summary>Reads a colour.</summary>
    public Color GetColor(MaterialProperty property)
    {
        Vector4 value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    /// <summary>Reads the picture.</summary>
    public Texture? GetTexture(MaterialProperty property) => IsTexture(property) ? Texture : null;

    /// <summary>Writes four numbers. Like every setter it returns the material, so that settings chain.</summary>
    public Material SetVector(MaterialProperty property, Vector4 value)
    {
        if (IndexOf(property) is >= 0 and int index)
        {
            values[index] = value;
        }

        return this;
    }

    /// <summary>Writes a number.</summary>
    public Material SetFloat(MaterialProperty property, float value) => SetVector(property, new Vector4(value));

    /// <summary>Writes a colour. It may leave the range 0 to 1, and is clamped when drawn.</summary>
    public Material SetColor(MaterialProperty property, Color value) => SetVector(property, new(value.R, value.G, value.B, value.A));

    /// <summary>Writes the picture.</summary>
    public Material SetTexture(MaterialProperty property, Texture? texture)
    {
        Texture = IsTexture(property) ? texture : Texture;
        return this;
    }

    /// <summary>Takes every property that both have from another material, the picture too.</summary>
    public void CopyFrom(Material source)
    {
        for (int i = 0; i < source.values.Length; i++)
        {
            SetVector(source.Shader.Values[i].Property, source.values[i]);
        }

        (Queue, Texture, TextureOffset, TextureScale) = (source.Queue, source.Texture, source.TextureOffset, source.TextureScale);
    }

    private bool IsTexture(MaterialProperty property) => property.Id == Shader.TextureProperty.Id;

    private int IndexOf(MaterialProperty property)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (Shader.Values[i].Property.Id == property.Id)
            {
                return i;
            }
        }

        return -1;
    }
}
