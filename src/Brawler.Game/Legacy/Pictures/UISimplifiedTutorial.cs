/*
 * Shows tutorial pages by index, cycles a page's pictures with a routine and decides where
 * Continue leads. Page changes go through SetInfo: Active asks for page 0 and the side buttons for
 * a neighbour. PageCounts is filled in OnStart, so Active must come after that for the page label
 * and buttons to be right. Leaving for another scene shows the loading page, keeps the scene's
 * name in a field and loads it after a delay.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// A window that explains the game in a few pages of pictures. Continue on the last page closes it inside the hub, and
/// elsewhere leads to the hub, or to the demonstration fight.
/// </summary>
public sealed class UISimplifiedTutorial : Component
{
    private const float LoadDelay = 1;

    internal SimplifiedTutorialDescription SimplifiedTutorialData = new();
    internal SceneObject win_SimplifiedTutorial = null!;
    internal Label lab_Title = null!;
    internal Image pic_TutorialImage = null!;
    internal Label lab_Content = null!;
    internal Button btn_Left = null!;
    internal Button btn_Right = null!;
    internal Label lab_Page = null!;
    internal Button btn_Continue = null!;

    /// <summary>
    /// The routine of the page on show; SetInfo stops it before starting another.
    /// </summary>
    private Routine? imageSwitch;
    private string _SceneName = "";

    public static UISimplifiedTutorial Instance { get; private set; } = null!;

    public int PageCounts { get; private set; }

    public int CurrentPageIdx { get; private set; }

    public int CurrentImageIdx { get; private set; }

    public void Active()
    {
        win_SimplifiedTutorial.SetActive(true);
        SetInfo(0);
    }

    /// <summary>
    /// Shows a page. A page that cannot be found leaves its texts and picture empty, and one without pictures hides the
    /// picture; the buttons still follow the place, so the player can page on.
    /// </summary>
    public void SetInfo(int index)
    {
        // Must come first, or the former page's routine would go on changing the picture and
        // CurrentImageIdx.
        StopRoutine(imageSwitch);
        (CurrentPageIdx, CurrentImageIdx) = (index, 0);
        SimplifiedTutorialPageStructure? page = SimplifiedTutorialData.GetTutorialData(index);
        lab_Title.Text = page?.Title ?? "";
        lab_Content.Text = page?.Content ?? "";
        lab_Page.Text = $"{index + 1}/{PageCounts}";
        Sprite[] pictures = page?.ImageList ?? [];
        pic_TutorialImage.Owner.SetActive(pictures.Length > 0);
        pic_TutorialImage.Sprite = pictures.FirstOrDefault();
        // With three pages, index 2 is the last: Left and Continue show, Right does not. With no
        // pages, index 0 also counts as last, so Continue stays available.
        bool isLast = index >= PageCounts - 1;
        btn_Left.Owner.SetActive(index > 0);
        btn_Right.Owner.SetActive(!isLast);
        btn_Continue.Owner.SetActive(isLast);
        // A single picture has nothing to switch to. More than one also proves that the page was
        // found, hence the null-forgiving mark.
        if (pictures.Length > 1)
        {
            imageSwitch = StartRoutine(ImageSwitch(page!));
        }
    }

    public void ClickLeft() => SetInfo(CurrentPageIdx - 1);

    public void ClickRight() => SetInfo(CurrentPageIdx + 1);

    public void ClickContinue()
    {
        if (SceneLoader.ActiveScene == SceneNames.Hub)
        {
            StopRoutine(imageSwitch);
            win_SimplifiedTutorial.SetActive(false);
        }
        else if (!SceneMenuMgr.Instance.DoTutorialBeforeDemoScene)
        {
            LoadScene(SceneNames.Hub);
        }
        else
        {
            // The demo flag and stage are stored before the load is requested, so they are in
            // place when the fight scene starts.
            SceneMenuMgr.Instance.SHOW_DEMO = true;
            StageDataMgr.Instance.NowStageID = "StageDemo";
            LoadScene(SceneNames.Fight);
        }
    }

    public void LoadScene(string name)
    {
        UILoadingPage.Instance.Active();
        // DelayLoadLevel takes no argument, so the name waits here; the value at the end of the
        // delay is the one loaded.
        _SceneName = name;
        this.SetDelayCall(LoadDelay, DelayLoadLevel);
    }

    public void DelayLoadLevel() => LoadSceneManager.Instance.LoadScene(_SceneName);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => PageCounts = SimplifiedTutorialData.usingTutorial.Length;

    protected override void OnEnable()
    {
        btn_Left.Clicked += ClickLeft;
        btn_Right.Clicked += ClickRight;
        btn_Continue.Clicked += ClickContinue;
    }

    protected override void OnDisable()
    {
        btn_Left.Clicked -= ClickLeft;
        btn_Right.Clicked -= ClickRight;
        btn_Continue.Clicked -= ClickContinue;
        // Ends the picture cycle with the component; enabling it again does not restart the cycle
        // until SetInfo is called.
        StopRoutine(imageSwitch);
    }

    private IEnumerator<Wait> ImageSwitch(SimplifiedTutorialPageStructure page)
    {
        // Runs until stopped. It waits first because SetInfo has already shown picture 0; three
        // pictures then go 1, 2, 0.
        while (true)
        {
            yield return Wait.Seconds(page.ImageSwitchFrequency);
            CurrentImageIdx = (CurrentImageIdx + 1) % page.ImageList.Length;
            pic_TutorialImage.Sprite = page.ImageList[CurrentImageIdx];
        }
    }
}
