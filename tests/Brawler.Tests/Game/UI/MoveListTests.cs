/*
 * Opens the move list from the map by touch or pad, views every move in turn, and checks that its
 * own cutscene plays alone, keeps looping and is gone once the window closes.
 */
namespace Brawler.Tests.Game.UI;

public class MoveListTests
{
    private static UIMoveList List => UIMoveList.Instance;

    [Theory]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    internal void EveryMoveLoopsItsOwnDemonstrationWithoutFightingAndTheWindowClosesToTheMap(InputKind input) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: input);
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 3);
        if (input == InputKind.Pad)
        {
            game.Press(PadButton.Back);
        }
        else
        {
            navigator.Work(UIProgressMenu.Instance.btn_MoveList);
        }

        // The buttons are matched to the moves by position, so the table's order must be that of
        // the buttons.
        foreach (var (index, move) in AchievementDataMgr.Instance.dic_MoveData.Values.Index())
        {
            navigator.Work(List.btn_View[index]);
            Cutscene playing = Assert.Single(World.FindAll<Cutscene>());
            Assert.Equal(move.VideoName, playing.Name);
            // With a pad, the first four moves' descriptions contain button sprites; by touch none
            // does.
            Assert.Equal(input == InputKind.Pad && index < 4, List.lab_Description.Text.Contains("<sprite"));

            // After six seconds the same cutscene object must still be alive and unfinished, even
            // when its button is worked again.
            game.Wait(6);
            navigator.Work(List.btn_View[index]);
            Assert.True(playing.IsAlive() && !playing.IsFinished);
            Assert.Empty(playing.GetAllInChildren<BaseCharacterCtrl>());
        }

        if (input == InputKind.Pad)
        {
            game.Press(PadButton.East);
        }
        else
        {
            navigator.Work(List.btn_Close);
        }

        game.Wait(3);
        Assert.True(Navigator.IsMapReady);
        Assert.Empty(World.FindAll<Cutscene>());
    });
}
