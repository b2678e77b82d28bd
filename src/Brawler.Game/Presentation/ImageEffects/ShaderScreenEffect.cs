namespace Brawler.Game.Presentation;

/// <summary>Copies a camera's picture through a shader found by name. Without that shader the picture is left as it is.</summary>
public abstract class ShaderScreenEffect(string shaderName) : ScreenEffect
{
    private Shader? _curShader;
    private Material? _curMaterial;

    public sealed override Material? Prepare(int width, int height)
    {
        if (_curShader is null)
        {
            return null;
        }

        _curMaterial ??= new Material(shaderName, _curShader);
        SetParameters(_curMaterial, width, height);
        return _curMaterial;
    }

    protected abstract void SetParameters(Material material, int width, int height);

    protected override void OnStart() => _curShader = Shader.Find("Hidden/Custom/Effect/" + shaderName);

    protected override void OnDisable() => _curMaterial = null;
}
