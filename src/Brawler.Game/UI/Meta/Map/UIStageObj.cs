/*
 * Ties a stage's data to its button, stars, bonus button and floating icons. The constructor finds
 * the star icons and hides them; BindBonus is called in addition for a stage with a bonus run. The
 * Show methods then paint the state from the data, and without a bonus button the bonus ones do
 * nothing.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>A stage's button on the map, with what belongs to it.</summary>
public sealed class UIStageObj(Button button, GameStage stage)
{
    public readonly GameStage data = stage;
    public readonly Button btn_Stage = button;
    public readonly SceneObject[] arrStar = HiddenIcons(button, "grp_FlagBottom/grp_StarIcon/pic_StarFilled");

    // Only where the stage has a bonus run.
    public Button? btn_BonusStage;
    public SceneObject? btn_BonusStage_SeedObj;
    public SceneObject? btn_BonusStage_LockObj;

    public string Number => data.Stage.StageNumber;

    /// <summary>The icon that floats over a boss stage, and makes room when the hero arrives.</summary>
    public Animator? BossIcon => FloatingIcon(btn_Stage, "world_map_boss")?.Get<Animator>();

    /// <summary>
    /// The lock icon must exist, as it carries the number of keys needed; the seed icon may be
    /// missing. The number is written once, here.
    /// </summary>
    public void BindBonus(Button bonusButton)
    {
        btn_BonusStage = bonusButton;
        btn_BonusStage_SeedObj = FloatingIcon(bonusButton, "world_map_seedMesh");
        btn_BonusStage_LockObj = FloatingIcon(bonusButton, "world_map_lock");
        btn_BonusStage_LockObj!.Find("Lettrix")!.Require<Label>().Text = $"{data.Stage.KeysToUnlockSecretStage}";
    }

    public void ShowStars()
    {
        for (int i = 0; i < arrStar.Length; i++)
        {
            // With two stars, the icons at 0 and 1 show and the rest are hidden, so a lower count
            // after a reset is drawn correctly too.
            arrStar[i].SetActive(i < data.GetStar);
        }
    }

    public void ShowBonus(bool open)
    {
        // Seed and lock are opposites: an open run shows the seed and can be clicked, a closed one
        // shows the lock.
        btn_BonusStage?.Interactable = open;
        btn_BonusStage_SeedObj?.SetActive(open);
        btn_BonusStage_LockObj?.SetActive(!open);
    }

    public void SetSeedFlag(string parameter) => btn_BonusStage_SeedObj?.Require<Animator>().SetBool(parameter, true);

    /// <summary>
    /// The icons hang beside the button's branch, under its grandparent, so the button needs two
    /// levels above it. The result is null if no such icon is there.
    /// </summary>
    private static SceneObject? FloatingIcon(Button button, string name) =>
        button.Transform.Parent!.Parent!.Owner.Find("Floating Icon/" + name);

    private static SceneObject[] HiddenIcons(Button button, string path)
    {
        // The icons' names count from 1, but the array from 0: pic_StarFilled1 is at index 0. Each
        // of them must exist under the button.
        SceneObject[] icons = [.. Enumerable.Range(1, SavedProgress.StarsPerStage).Select(n => button.Owner.Find(path + n)!)];
        icons.ForEach(icon => icon.SetActive(false));
        return icons;
    }
}
