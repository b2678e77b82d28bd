namespace Brawler.Game.Fight;

/// <summary>A counter that the player has asked for and the hero has yet to play.</summary>
public sealed record ActionStructure(BaseCharacterCtrl? From, BaseCharacterCtrl? To, eActionType ActionType);
