using Brawler.Content.Developer;
using Brawler.Content.Developer.Hub;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>The hub itself: it opens in place of the boot scene, with a button for every developer scene.</summary>
internal sealed class HubStep : DeveloperStep
{
    public override string Name => "hub";

    public override void Run(Playthrough game)
    {
        game.WaitUntil(IsInHub, what: "the hub to open");
        Label? heading = World.Find("win_Scenes/Heading")?.GetInChildren<Label>();
        Check("the hub is up", heading is { Owner.IsActive: true, Text: HubScene.Heading }, $"its heading reads \"{heading?.Text}\"");
        string[] missing = [.. DeveloperScenes.All.Where(entry => World.Find(entry.Scene)?.GetInChildren<Label>()?.Text != entry.Label)
            .Select(entry => entry.Scene)];
        Check("a button per developer scene", missing.Length == 0,
            missing.Length == 0 ? $"{DeveloperScenes.All.Count} labelled buttons" : $"none for {string.Join(", ", missing)}");
        game.Wait(0.7f);
        game.Shot("hub");
    }
}
