namespace Brawler.Engine.Rendering;

/// <summary>The one vertex layout, shared by figures and scenery. The shaders read the fields in this order.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Pigment">Figures take a triangle's pigment from its last corner; scenery blends the three.</param>
/// <param name="Skin">Two bone indices and the weight of the second; rigid meshes leave it zero.</param>
/// <param name="Uv">Texture coordinates, from the picture's bottom left.</param>
/// <param name="Alpha">Read by the translucent shaders only.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Pigment Pigment, Vector3 Skin = default, Vector2 Uv = default, float Alpha = 1);
