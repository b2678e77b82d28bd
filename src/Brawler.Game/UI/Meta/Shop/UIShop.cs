/*
 * Opens and closes the shop and ties it to the buttons, the pad and the hero's model. Opening and
 * closing both go through UIOpen, which puts the model back in its equipped items, swaps its
 * animation graph and runs Enter or Leave. Enter refreshes the texts and locks, shows the first
 * tab and takes over the pad; Leave stores the slots and hands control back to the map. Button
 * handlers last from OnEnable to OnDisable, pad handlers from opening until closing or
 * destruction.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>
/// The shop and dressing room over the world map: browse the items on a preview of the hero, buy them and wear them.
/// </summary>
public sealed partial class UIShop : Component
{
    public const string ModelPath = "ModelRoot/Player_ph4";

    private const float JapaneseLineSpacing = -20;

    internal Button btn_Back = null!;
    internal Button btn_Left = null!;
    internal Button btn_Right = null!;
    internal Button btn_Buy = null!;
    internal Button btn_Equip = null!;

    /// <summary>The tabs, in the order of <see cref="ItemType"/>.</summary>
    internal Button[] btn_ItemType = [];

    internal Label lab_Equip = null!;
    internal Label lab_Equipped = null!;
    internal Label lab_Buy = null!;
    internal Label lab_PreNext = null!;
    internal Label lab_Back = null!;
    internal SceneObject Controller_Button = null!;
    internal AnimationGraph shopRodaAnimatorController = null!;
    internal AnimationGraph mapRodaAnimatorController = null!;

    /// <summary>
    /// Set by InitRodaModel alone, so it is null until Dresser has been used once.
    /// </summary>
    private SceneObject RodaModel = null!;
    private HeroDresser? dresser;

    public static event Action? EnterShopUIEvents;

    public static event Action? ExitShopUIEvents;

    public static UIShop Instance { get; private set; } = null!;

    /// <summary>Active exactly while the shop is open.</summary>
    public SceneObject win_Shop { get; internal set; } = null!;

    public ModelLook CurrentModelLook => Dresser.Look;

    private static ItemDataMgr Items => ItemDataMgr.Instance;

    /// <summary>
    /// Made on first use, which also finds the model; later uses share the same dresser.
    /// </summary>
    private HeroDresser Dresser => dresser ??= InitRodaModel();

    public void UIOpen(bool open)
    {
        // Must come first: it drops whatever was being tried on, and on the first call it makes
        // the dresser and so sets RodaModel, which is read below.
        EquipedModelLook();
        win_Shop.SetActive(open);
        RodaModel.Find("PlayerGraphics")!.Require<Animator>().Graph = open ? shopRodaAnimatorController : mapRodaAnimatorController;
        // Runs on opening too, so that opening twice in a row can't bind the pad twice and make
        // one press step two entries. Removing a handler that isn't bound does nothing.
        UnbindPad();
        if (open)
        {
            Enter();
        }
        else
        {
            Leave();
        }
    }

    public void ClickBack() => UIOpen(false);

    public void EquipedModelLook() => Dresser.DressEquipped();

    /// <summary>Tries an item on over what is equipped.</summary>
    public void UpdateModelLook(ItemData item)
    {
        // Starts again from the equipped items, so try-ons don't pile up: after a hat and then
        // glasses, the model has the new glasses on with the equipped hat.
        EquipedModelLook();
        Dresser.Wear(item);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        btn_Back.Clicked += ClickBack;
        btn_Buy.Clicked += ClickBuy;
        btn_Equip.Clicked += ClickEquip;
        btn_Left.Clicked += ClickLeft;
        btn_Right.Clicked += ClickRight;
        foreach (Button tab in btn_ItemType)
        {
            // This lambda isn't kept anywhere, so it can't be taken off with -=; OnDisable clears
            // the listeners instead, or each enabling would add another.
            tab.Clicked += () => ClickItemType(tab);
        }
    }

    protected override void OnStart()
    {
        Controller_Button.SetActive(Ui.HasPad);
        CheckIsDirectlyShowingUnlockItem();
    }

    protected override void OnDisable()
    {
        foreach (Button button in (Button[])[btn_Back, btn_Buy, btn_Equip, btn_Left, btn_Right, .. btn_ItemType])
        {
            button.ClearListeners();
        }
    }

    /// <summary>
    /// The pad's events belong to the type GamepadController and outlive this shop; a handler left
    /// on them would go on calling it after its end.
    /// </summary>
    protected override void OnDestroy() => UnbindPad();

    private HeroDresser InitRodaModel()
    {
        RodaModel = World.Find(ModelPath)!;
        var made = new HeroDresser(RodaModel);
        made.MakeAll();
        return made;
    }

    private void Enter()
    {
        lab_Equip.Text = Ui.Text("Str_Store_03");
        lab_Equipped.Text = Ui.Text("Str_Store_01");
        lab_Buy.Text = Ui.Text("Str_Store_02");
        lab_PreNext.Text = "<sprite index=43> " + Ui.Text("Str_Store_06");
        lab_Back.Text = "<sprite index=2> " + Ui.Text("Str_Map_06");
        // Set on each opening, back to 0 as well, so a change of language shows the next time that
        // the shop opens.
        lab_ItemName.LineSpacing = Ui.Language == LANGUAGE.JAPANESE ? JapaneseLineSpacing : 0;
        Controller_Button.SetActive(Ui.HasPad);

        // Runs before the first tab is shown, since the page reads each item's lock for its icon,
        // message and buy button.
        Items.CheckItemUnlock();
        UIHeader.Instance.UpdateCoin();
        ClickItemType(btn_ItemType[0]);
        EnterShopUIEvents?.Invoke();
        MapCitizensManager.Instance.Change();
        BindPad();
        // Paired with EnableControllerEvent in Leave.
        UIProgressMenu.Instance.DisableControllerEvent();
    }

    private static void Leave()
    {
        ExitShopUIEvents?.Invoke();
        if (SceneMenuMgr.Instance.testMap)
        {
            for (int slot = 0; slot < Items.NowEquiped.Length; slot++)
            {
                // Bare slots are written too, so that they replace the ID saved there before.
                BrambixSave.SetString(SaveKeys.Equipped(slot), Items.NowEquiped[slot]?.ItemID ?? "");
            }

            BrambixSave.Save();
        }

        MapRodaRunningCtrl.Instance.UpdateRodaEquipment();
        if (Ui.HasPad)
        {
            // The pad's selection was last on a shop button, so it is moved back to the map.
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }

        UIProgressMenu.Instance.EnableControllerEvent();
    }

    /// <summary>The results page may have sent the player here to see what a stage has unlocked.</summary>
    private void CheckIsDirectlyShowingUnlockItem()
    {
        // An ID that isn't in the table leaves the shop closed.
        if (Items.dic_ItemData.TryGetValue(Items.ShowUnlockItemInShop, out ItemData? item))
        {
            UIOpen(true);
            // Enter has opened the first tab, so the item's own tab must be chosen before it is
            // shown: its index is looked up in the current list, and in another type's list it
            // would not be found and the counter would start at 1.
            ClickItemType(btn_ItemType[(int)item.Type]);
            ShowItemInfo(item);
        }
    }

    /// <summary>Bound with or without a pad, so that one plugged in while the shop is open works.</summary>
    private void BindPad()
    {
        GamepadController.OnPressButtonB += ClickBack;
        GamepadController.OnPressL1 += ClickL1;
        GamepadController.OnPressR1 += ClickR1;
        GamepadController.OnLeftStickLeftEvent += ClickLeft;
        GamepadController.OnLeftStickRightEvent += ClickRight;
    }

    private void UnbindPad()
    {
        GamepadController.OnPressButtonB -= ClickBack;
        GamepadController.OnPressL1 -= ClickL1;
        GamepadController.OnPressR1 -= ClickR1;
        GamepadController.OnLeftStickLeftEvent -= ClickLeft;
        GamepadController.OnLeftStickRightEvent -= ClickRight;
    }
}
