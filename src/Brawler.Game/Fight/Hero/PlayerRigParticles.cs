/*
 * Looks up a group of effects by name in the one registered instance and switches its objects on
 * or off. The public methods are static, so callers need no reference to the hero; with no
 * instance the lookup yields null, which Show treats as an empty group.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>Named groups of effects that ride on the hero's bones. All start hidden; an unknown name does nothing.</summary>
public sealed class PlayerRigParticles : Component
{
    internal CustomRigEffectStructure[] _rigEffects = [];

    public static PlayerRigParticles? Instance { get; private set; }

    public static bool ContainsKey(string name) => GetRigEffects(name) is not null;

    public static SceneObject[]? GetRigEffects(string name)
    {
        // Names are compared exactly and the first match wins, so a second group of the same name
        // is never reached.
        foreach (CustomRigEffectStructure group in Instance.OrNull()?._rigEffects ?? [])
        {
            if (group.name == name)
            {
                return group.effects;
            }
        }

        return null;
    }

    public static SceneObject[]? GetEffects(string name) => GetRigEffects(name);

    public static void ActivateEffects(string name) => Show(GetRigEffects(name), true);

    public static void DeactivateEffects(string name) => Show(GetRigEffects(name), false);

    protected override void OnCreate()
    {
        Instance = this;
        // Hides only what is in the array by now, so the groups must be assigned before the
        // component is created.
        foreach (CustomRigEffectStructure group in _rigEffects)
        {
            Show(group.effects, false);
        }
    }

    private static void Show(SceneObject[]? effects, bool visible)
    {
        foreach (SceneObject effect in effects ?? [])
        {
            effect.SetActive(visible);
        }
    }
}
