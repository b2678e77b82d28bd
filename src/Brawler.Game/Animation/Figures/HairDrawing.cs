namespace Brawler.Game.Animation;

/// <summary>Swaps a tall head of hair for a crop while a hat is worn, so that no hat has to be fitted around it.</summary>
public sealed class HairDrawing : Component
{
    internal MeshRenderer Renderer = null!;
    internal Transform Socket = null!;
    internal Mesh Free = null!;
    internal Mesh UnderHat = null!;

    protected override void OnEnable() => UnderHat.Prepare();

    protected override void OnLateUpdate() => Renderer.Mesh = SocketOccupant.IsIn(Socket) ? UnderHat : Free;
}
