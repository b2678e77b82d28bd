namespace Brawler.Game.Core;

/// <summary>Something to be done.</summary>
public abstract class BaseCommand
{
    public abstract void Execute();
}
