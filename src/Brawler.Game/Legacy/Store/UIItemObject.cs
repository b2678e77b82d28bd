/*
 * Binds one spawned store slot to its child objects and draws an item's state on them. Init has to
 * run before SetData, because it finds the labels and images that SetData writes to. A click
 * passes the tutorial's button check, then ClickItem hands the slot to UIStore, which keeps the
 * selection and fills the detail panel.
 */
namespace Brawler.Game.Legacy;

/// <summary>One slot of the older store's grids: an item, its name, background and marks.</summary>
public sealed class UIItemObject
{
    internal SceneObject grp_Item = null!;
    internal Label lab_Name = null!;
    internal Image pic_BG = null!;
    internal SceneObject pic_Select = null!;
    internal SceneObject pic_New = null!;

    public ItemData ThisItemDada { get; private set; } = null!;

    /// <summary>Inserts a line feed after every <paramref name="n"/> characters, also at the end of a text of whole lines.</summary>
    public static string LineFeed(string text, int n)
    {
        var lines = new System.Text.StringBuilder(text);
        // Works from the last break back to the first, so an insertion never shifts a position
        // still to be used. With 13 characters and n = 6, breaks go in at 12, then at 6. A text
        // shorter than n stays unchanged, and an n of zero throws.
        for (int k = text.Length / n; k >= 1; k--)
        {
            lines.Insert(k * n, '\n');
        }

        return lines.ToString();
    }

    public void Init(SceneObject slot)
    {
        grp_Item = slot;
        lab_Name = slot.Transform.Find("lab_Name")!.Owner.GetInChildren<Label>()!;
        pic_BG = slot.Transform.Find("pic_BG")!.Owner.Get<Image>()!;
        pic_Select = slot.Transform.Find("pic_Select")!.Owner;
        pic_New = slot.Transform.Find("pic_New")!.Owner;
        Button button = slot.Get<Button>()!;
        button.Clicked += () =>
        {
            if (NewTutorialMgr.Instance.BtnCheck(button))
            {
                ClickItem();
            }
        };
    }

    public void SetData(ItemData item)
    {
        ThisItemDada = item;
        lab_Name.Text = LineFeed(item.ItemName, 6);
        lab_Name.Color = Color.White;
        // A locked item hides its name, and UIStore.Select ignores clicks on it.
        if (item.IsLock)
        {
            lab_Name.Color = new Color(1, 0, 0);
            lab_Name.Text = "?";
        }

        Sprite[] backgrounds = UIStore.Instance.arrBG;
        pic_New.SetActive(false);
        if (item.IsBuy)
        {
            pic_BG.Sprite = backgrounds[item.IsEquiped ? 2 : 1];
        }
        else if (UIStore.CanBuyNow(item) && !item.IsLock)
        {
            pic_BG.Sprite = backgrounds[3];
            pic_New.SetActive(true);
        }
        else
        {
            pic_BG.Sprite = backgrounds[0];
        }

        pic_Select.SetActive(false);
    }

    public void ClickItem() => UIStore.Instance.Select(this);
}
