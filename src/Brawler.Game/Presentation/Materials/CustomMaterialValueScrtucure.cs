namespace Brawler.Game.Presentation;

/// <summary>The number or colour that a shader property reaches at an effect's progress 1.</summary>
public sealed class CustomMaterialValueScrtucure
{
    public CustomMaterialValueScrtucure(string name, float value) => (Property, Value) = (name, new Vector4(value));

    public CustomMaterialValueScrtucure(string name, Color value) => (Property, Value) = (name, value.Rgba);

    public MaterialProperty Property { get; }

    public Vector4 Value { get; }
}
