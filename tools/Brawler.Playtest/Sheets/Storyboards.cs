/*
 * Drives the running game to things that move without a player, and takes shots at fixed intervals
 * of waiting. Story loads its scenes directly, while Shop and Moves both start from OpenMap, which
 * sets the window size and the save and hands back the navigator that works the buttons.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Sheets;

/// <summary>Frames of what plays by itself: the cutscenes, the shop's preview and the move list's demonstrations.</summary>
internal sealed class Storyboards(Playthrough game)
{
    public void Story()
    {
        const float SecondsApart = 1.5f;
        Screen.Resize(960, 540);
        foreach (string scene in (string[])[SceneNames.Prologue, SceneNames.BeforeTutorial, SceneNames.AfterTutorial, SceneNames.Ending])
        {
            SceneLoader.Load(scene);
            game.Step();
            Cutscene cutscene = World.FindAny<Cutscene>()!;
            // A shot is taken each time the wait runs out before the end, so a cutscene of 4
            // seconds gives two, at 1.5 and 3.
            for (int frame = 1; !game.TryWaitUntil(() => cutscene.IsFinished, SecondsApart); frame++)
            {
                game.Shot($"{scene}-{frame:00}");
            }

            // Waits until this cutscene is gone, so that the next search cannot find it again.
            game.WaitUntil(() => !cutscene.IsAlive());
        }
    }

    public void Shop()
    {
        Navigator navigator = OpenMap();
        navigator.Work(UIProgressMenu.Instance.btn_Store);
        foreach (var (index, tab) in UIShop.Instance.btn_ItemType.Index())
        {
            navigator.Work(tab);
            navigator.Work(UIShop.Instance.btn_Right);
            game.Wait(1.2f);
            // The tab's position is cast to ItemType for the file name, so the buttons must keep
            // the enum's order.
            game.Shot($"shop-{(ItemType)index}");
        }
    }

    public void Moves()
    {
        const int Frames = 8;
        Navigator navigator = OpenMap();
        navigator.Work(UIProgressMenu.Instance.btn_MoveList);
        foreach (var (index, move) in UIMoveList.Instance.btn_View.Index())
        {
            navigator.Work(move);
            for (int frame = 1; frame <= Frames; frame++)
            {
                // Eight waits of 0.43 cover about 3.4 seconds of each move.
                game.Wait(0.43f);
                game.Shot($"move-{index + 1}-{frame}");
            }
        }
    }

    private Navigator OpenMap()
    {
        Screen.Resize(1280, 720);
        var navigator = new Navigator(game);
        Preferences.SetInt(SaveKeys.Seeds, 120);
        navigator.OpenMap(progress: 5);
        return navigator;
    }
}
