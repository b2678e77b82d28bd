namespace Brawler.Game.Animation;

/// <summary>Marks a hat, glove or weapon that the hair or hand beneath it must make room for.</summary>
public sealed class SocketOccupant : Component
{
    public static bool IsIn(Transform? socket)
    {
        for (int i = 0; socket is not null && i < socket.Children.Count; i++)
        {
            if (socket.Children[i].Owner.ActiveSelf && socket.Children[i].Get<SocketOccupant>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
