using System.Globalization;
using Brawler.Content.Developer.Panel;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The debug panel over 1-4, worked by clicks, drags and keys only: the switch's timing, then every widget's effect, read back
/// through what the scene shows.
/// </summary>
internal sealed partial class PanelStep : DeveloperStep
{
    public override string Name => "panel";

    /// <summary>A piece of the panel by its name; the rest of the scene has names of its own, some the same.</summary>
    private static SceneObject Named(string name) =>
        Find(DebugActiveDebugPanel.Instance?.Transform.Parent ?? throw new InvalidOperationException("No debug panel in the scene"), name)
        ?? throw new InvalidOperationException($"No {name} in the debug panel");

    private static SceneObject? Find(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }

            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject Row<T>() => Named("tgl_" + typeof(T).Name);

    private static bool IsOpen => World.FindAny<ToggleDebugPanelButton>() is { IsActivated: true };

    private static float HeroHP => Sight.Hero.RodaHPCtrl.NowHP;

    /// <summary>Opens 1-4, plays the panel there, and leaves through its map button and the map's way back to the hub.</summary>
    public override void Run(Playthrough game)
    {
        OpenFourthStage(game);
        Begin(game);
        Before(game);
        Switch(game, name => game.Shot(FormattableString.Invariant($"{name}-{Screen.Width}x{Screen.Height}")));
        Speed(game);
        Play(game);
        Show(game);
        Detail(game);
        Reload(game);
        Leave(game);
        ToMenu(game);
        AutoCounter(game);
    }

    /// <summary>From the hub's stage test: the first district, then its fourth stage.</summary>
    private void OpenFourthStage(Playthrough game) => OpenStage(game, 4);

    /// <summary>From the hub's stage test: the first district, then its stage of that number.</summary>
    private void OpenStage(Playthrough game, int number)
    {
        game.WaitUntil(IsInHub, what: "the hub to open");
        game.Click(World.Find("btn_StageTest")!.Require<Button>());
        game.Wait(0.7f);
        UItestProgress menu = UItestProgress.Instance;
        game.Click(menu.WorldGridPanel.Owner.GetAllInChildren<Button>()[0]);
        game.Wait(0.7f);
        UIStageBtnObject stage = menu.LstUIStage[number - 1];
        UiRect target = stage.grp_Stage.Require<UiRect>();

        // The list runs below its window: drag it up, from its middle, until the stage shows.
        ScrollView list = target.GetInParent<ScrollView>()!;
        Button button = stage.grp_Stage.Require<Button>();
        for (int drag = 0; drag < 8 && UiInput.Raycast(target.ScreenCentre)?.GetInParent<Button>() != button; drag++)
        {
            Vector2 from = list.Rect.ScreenCentre;
            game.Drag(from, from + new Vector2(0, 120 * Canvas.DesignScale), frames: 6);
            game.Wait(0.7f);
        }

        game.Click(target.ScreenCentre);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight && !UILoadingPage.IsShowing, 30, $"1-{number} to open");
        Check($"the hub opens 1-{number}", StageDataMgr.Instance.NowStageID == $"StageF10{number}", $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}");
    }

    /// <summary>Taps through the opening, as a player would, until an enemy stands in front of the hero.</summary>
    private static void Begin(Playthrough game)
    {
        for (float end = Time.UnscaledNow + 60; Sight.IsRidingIn && Time.UnscaledNow < end; game.Wait(0.5f))
        {
            game.Click(Sight.OpenGround);
        }

        game.WaitUntil(() => !Sight.IsRidingIn && Sight.Opponent is not null, 60, "the fight to begin");
    }

    private void Before(Playthrough game)
    {
        float full = HeroHP;
        bool hurt = game.TryWaitUntil(() => HeroHP < full, 40);
        Check("a hit hurts", hurt, $"the hero's hit points went from {full} to {HeroHP}");
        Check("KO meter", UIKOResource.Instance.MaxResourceValue == 25, $"the KO meter holds {UIKOResource.Instance.MaxResourceValue}");
        Check("no auto counter", !BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        Check("time scale", Timer.ProductOfFactors == Time.Scale,
            $"the scale is {Time.Scale}, the factors make {Timer.ProductOfFactors}");
        Check("hidden widgets", DebugPanelWidget.LiveWidgets == 0, $"{DebugPanelWidget.LiveWidgets} widgets live before any click");
    }

    /// <summary>The hit points of the first enemy that steps in, from out of sight or the pool, within so many seconds.</summary>
    private static float? ComingIn(Playthrough game, float seconds)
    {
        var standing = Sight.Enemies.Where(Sight.IsStanding).ToHashSet();
        float? found = null;
        game.TryWaitUntil(
            () =>
            {
                foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
                {
                    bool stands = Sight.IsStanding(enemy);
                    if (stands && !standing.Contains(enemy))
                    {
                        found = enemy.EnemyHPCtrl.NowHP;
                        return true;
                    }

                    if (!stands)
                    {
                        standing.Remove(enemy);
                    }
                }

                return false;
            },
            seconds);
        return found;
    }

    private static void ClickSwitch(Playthrough game, int clicks)
    {
        for (int i = 0; i < clicks; i++)
        {
            game.Click(Named(DebugPanel.SwitchName));
            game.Step();
        }
    }

    private static void Flip(Playthrough game, SceneObject row)
    {
        game.Click(row);
        game.Step();
    }

    /// <summary>Drags the knob to a value: as near as a pointer gets, which at some window sizes is a few millionths off.</summary>
    private static void DragTo(Playthrough game, Slider slider, float value)
    {
        Vector2 centre = slider.Rect.ScreenCentre;
        game.Drag(centre, new Vector2(centre.X + (value - 0.5f) * slider.Rect.Size.X * Canvas.DesignScale, centre.Y));
        game.Step();
    }

    private static bool Near(float value, float wanted) => MathF.Abs(value - wanted) < 1e-4f;

    /// <summary>The number after a label's prefix.</summary>
    private static float NumberIn(Label label, string prefix) =>
        label.Text.StartsWith(prefix, StringComparison.Ordinal)
        && float.TryParse(label.Text[prefix.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;
}
