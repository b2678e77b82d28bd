namespace Brawler.Game.Tutorial;

/// <summary>
/// The shop lesson's store: once the lesson's first message is closed, it opens the scene's store with the finger on the
/// first shirt, whose purchase the lesson then walks through.
/// </summary>
public sealed class ShopLessonOpener : Component
{
    private bool _opened;

    protected override void OnUpdate()
    {
        if (_opened || NewTutorialMgr.Instance.OrNull()?.CurrentState != eTutorialState.SHOP || UITutorial.Instance.grp_Msg.ActiveSelf
            || UIStore.Instance.OrNull() is not { } store)
        {
            return;
        }

        _opened = true;
        store.UIOpen(true);
        store.DoBuyItemTutorial();
    }
}
