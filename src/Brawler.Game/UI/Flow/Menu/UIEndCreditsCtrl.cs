namespace Brawler.Game.UI.Flow;

/// <summary>What happens when the credits have scrolled to their end.</summary>
public sealed class UIEndCreditsCtrl : Component
{
    public void EndCreditsScrollComplete()
    {
        switch (SceneLoader.ActiveScene)
        {
            case SceneNames.EndCredits:
                LoadSceneManager.Instance.LoadScene(SceneNames.Menu);
                break;
            case SceneNames.WorldMap:
                MapCreditsCtrl.Instance.ClickClose();
                break;
        }
    }
}
