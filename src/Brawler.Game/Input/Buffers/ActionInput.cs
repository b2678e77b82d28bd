namespace Brawler.Game.Input;

/// <summary>What the combo buffers hold.</summary>
public enum ActionInput
{
    None = 0,
    LightAttack = 1,
    HeavyAttack = 2,
    Dodge = 3,
    AnyAttack = 4,
}

/// <summary>A queued input, with the seconds since the one before it.</summary>
public readonly record struct ActionInputEntry(ActionInput type, float timeSinceLastInput);
