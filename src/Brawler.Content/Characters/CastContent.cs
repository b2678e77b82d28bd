namespace Brawler.Content.Characters;

/// <summary>Registers what the game loads of the cast: items, retints and the citizens' colours.</summary>
public static class CastContent
{
    public static void Register()
    {
        ItemLooks.Register();
        Assets.Register(CostumeMaterialDescription.DESC_PATH, () =>
            new CostumeMaterialDescription { _costumeMaterialData = Retints.All() });
        Assets.Register(RandomCitizenColorsDescription.DESC_RESOURCE_PATH, () => new RandomCitizenColorsDescription
        {
            _colorPresets = [.. Townsfolk.CitizenColours.Select(pair =>
                new ColorTwoValueAtttribute(Color.Hex(pair.Top), Color.Hex(pair.Trousers)))],
        });
    }
}
