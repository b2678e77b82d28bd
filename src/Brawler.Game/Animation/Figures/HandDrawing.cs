namespace Brawler.Game.Animation;

/// <summary>Shows a fist or an open hand.</summary>
public sealed class HandDrawing : Component
{
    internal FigureExpression Source = null!;
    internal MeshRenderer Renderer = null!;
    internal bool IsRight;
    internal Mesh Fist = null!;
    internal Mesh Open = null!;

    /// <summary>Where a weapon or a glove would be.</summary>
    internal Transform? Socket;

    /// <summary>Shown while the socket is taken: a fist round a weapon, nothing inside a glove.</summary>
    internal Mesh? WhenOccupied;

    protected override void OnEnable() => Open.Prepare();

    protected override void OnLateUpdate()
    {
        bool open = IsRight ? Source.Current.RightOpen : Source.Current.LeftOpen;
        Renderer.Mesh = SocketOccupant.IsIn(Socket) ? WhenOccupied : open ? Open : Fist;
    }
}
