/*
 * Plays through the developer hub from its opening on: Run waits for the hub, checks its heading
 * and scene buttons, then visits the pictures, the store, the flat map, the video page and the
 * stage menus in turn. Open is the shared way in, clicking a hub button by name and waiting for
 * the window to settle. The visits share one running game, so each must close what it opened and
 * end in the hub, or the next one's button cannot be used.
 */
using Brawler.Content.Developer;
using Brawler.Content.Developer.Hub;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The hub itself: it opens in place of the boot scene with a button for every developer scene, and each of its older
/// screens answers clicks as a player would see.
/// </summary>
internal sealed partial class HubStep : DeveloperStep
{
    /// <summary>Long enough for a window to pop in.</summary>
    private const float Settling = 0.7f;

    public override string Name => "hub";

    public override void Run(Playthrough game)
    {
        game.WaitUntil(IsInHub, what: "the hub to open");
        Label? heading = World.Find("win_Scenes/Heading")?.GetInChildren<Label>();
        Check("the hub is up", heading is { Owner.IsActive: true, Text: HubScene.Heading }, $"its heading reads \"{heading?.Text}\"");
        // Collects the scenes whose button is absent or labelled otherwise; the null-conditional
        // chain makes a missing button count as a mismatch instead of throwing.
        string[] missing = [.. DeveloperScenes.All.Where(entry => World.Find(entry.Scene)?.GetInChildren<Label>()?.Text != entry.Label)
            .Select(entry => entry.Scene)];
        Check("a button per developer scene", missing.Length == 0,
            missing.Length == 0 ? $"{DeveloperScenes.All.Count} labelled buttons" : $"none for {string.Join(", ", missing)}");
        Check("the hub saves nothing", !SceneMenuMgr.Instance.testMap, $"map mode {SceneMenuMgr.Instance.testMap}");
        game.Wait(Settling);
        game.Shot("hub");

        // The order matters: the stage test comes last and compares the seeds on the map with the
        // save, after the store has spent some.
        Pictures(game);
        Store(game);
        FlatMap(game);
        Video(game);
        StageTest(game);
    }

    /// <summary>
    /// Throws if no object has that name, so it must be called with the hub on show.
    /// </summary>
    private static void Open(Playthrough game, string button)
    {
        game.Click(World.Find(button)!.Get<Button>()!);
        game.Wait(Settling);
    }

    private void Pictures(Playthrough game)
    {
        Open(game, "btn_Pictures");
        UISimplifiedTutorial pictures = UISimplifiedTutorial.Instance;
        // A local function, so every call reads the page and buttons afresh; the checks compare
        // the whole sentence, and rewording it means changing them too.
        string Buttons() => $"page {pictures.lab_Page.Text}, left {pictures.btn_Left.Owner.IsActive}, "
            + $"right {pictures.btn_Right.Owner.IsActive}, continue {pictures.btn_Continue.Owner.IsActive}";
        Check("the pictures open on page 1 of 3", Buttons() == "page 1/3, left False, right True, continue False", Buttons());
        game.Click(pictures.btn_Right);
        List<Sprite?> seen = [];
        for (int i = 0; i < 4; i++)
        {
            // Samples fall about 1, 3, 5 and 7 s after the click, midway between changes 2 s
            // apart, so small timing slips do not matter. Three pictures then read as first,
            // second, third and first again.
            game.Wait(i == 0 ? 1 : 2);
            seen.Add(pictures.pic_TutorialImage.Sprite);
        }

        Check("page 2's pictures change every 2 s", seen.Take(3).Distinct().Count() == 3 && seen[3] == seen[0],
            $"{seen.Take(3).Distinct().Count()} pictures in 6 s, the fourth the first again: {seen[3] == seen[0]}");
        game.Shot("pictures");
        game.Click(pictures.btn_Right);
        Check("page 3 offers continue and no right", Buttons() == "page 3/3, left True, right False, continue True", Buttons());
        game.Click(pictures.btn_Continue);
        game.Wait(Settling);
        Check("continue closes the pictures in the hub",
            !pictures.win_SimplifiedTutorial.IsActive && SceneLoader.ActiveScene == SceneNames.Hub, $"in {SceneLoader.ActiveScene}");
    }

    private void Store(Playthrough game)
    {
        Open(game, "btn_Store");
        UIStore store = UIStore.Instance;
        // Searches all the grids by item name and throws if the item is not there.
        UIItemObject Slot(string name) => store.Slots.SelectMany(grid => grid).First(slot => slot.ThisItemDada.ItemName == name);
        UIItemObject headphones = Slot("Headphones");
        UIItemObject dunce = Slot("Dunce Cap");
        Check("Headphones is for sale", headphones.pic_New.IsActive, $"its new mark shows: {headphones.pic_New.IsActive}");
        game.Click(dunce.grp_Item.Get<Button>()!);
        // An exact match with pure red, which marks the refusal; the button is white again once
        // the cap can be bought.
        bool refused = store.pic_Buy.Color == new Color(1, 0, 0);
        Check("Dunce Cap waits for Headphones", store.lab_Msg.Text.StartsWith("Can't sell this yet.", StringComparison.Ordinal) && refused,
            $"\"{store.lab_Msg.Text.ReplaceLineEndings(" ")}\", red button {refused}");
        game.Wait(Settling);
        game.Shot("store");
        // Noted before the refused buy, so the header can be compared with itself.
        string seeds = UIHeader.Instance.lab_Coin.Text;
        game.Click(store.btn_Buy);
        Check("a refused buy costs nothing", UIHeader.Instance.lab_Coin.Text == seeds, $"seeds {seeds}, then {UIHeader.Instance.lab_Coin.Text}");

        // Null when no hat is locked, and the pattern below then fails the check with a message
        // saying so.
        UIItemObject? locked = store.Slots[(int)ItemType.HAT].FirstOrDefault(slot => slot.ThisItemDada.IsLock);
        Check("a locked hat is a red ?", locked is { lab_Name: { Text: "?", Color.R: 1, Color.G: 0 } },
            locked is null ? "no hat is locked" : $"\"{locked.lab_Name.Text}\" in {locked.lab_Name.Color}");

        game.Click(headphones.grp_Item.Get<Button>()!);
        game.Click(store.btn_Buy);
        Check("buying equips", store.lab_Equip.Text == "Equipped" && store.btn_Equip.Owner.IsActive,
            $"\"{store.lab_Equip.Text}\", seeds {UIHeader.Instance.lab_Coin.Text}");
        // The slot is looked up again after the purchase, and the cap selected anew to bring its
        // message and button colour up to date.
        game.Click(Slot("Dunce Cap").grp_Item.Get<Button>()!);
        Check("Dunce Cap is for sale after Headphones", store.lab_Msg.Text == "" && store.pic_Buy.Color == Color.White,
            $"\"{store.lab_Msg.Text.ReplaceLineEndings(" ")}\"");
        // Headphones have been bought by now, yet the stored amount must still be the developer
        // save's: spending here stays out of the save.
        Check("the save keeps its seeds", SavedProgress.ReadSeeds() == DeveloperSave.Seeds,
            $"saved {SavedProgress.ReadSeeds()}, shown {UIHeader.Instance.lab_Coin.Text}");
        game.Click(store.btn_Back);
        game.Wait(Settling);
        Check("Back closes the store", !store.win_Store.IsActive, $"open: {store.win_Store.IsActive}");
    }
}
