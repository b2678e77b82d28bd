namespace Brawler.Game.Input;

/// <summary>What one hand (or both at once) raises for a motion in each of the four directions.</summary>
public sealed class HandDirections
{
    public Action? Up;
    public Action? Down;
    public Action? Left;
    public Action? Right;

    /// <summary>Hears the motion in any direction.</summary>
    public void AddListener(Action listener)
    {
        Up += listener;
        Down += listener;
        Left += listener;
        Right += listener;
    }

    public void RemoveListener(Action listener)
    {
        Up -= listener;
        Down -= listener;
        Left -= listener;
        Right -= listener;
    }
}
