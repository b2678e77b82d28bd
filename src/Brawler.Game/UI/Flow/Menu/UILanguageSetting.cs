using System.Globalization;

namespace Brawler.Game.UI.Flow;

/// <summary>The choice of language that is offered on the very first start.</summary>
public sealed class UILanguageSetting : Component
{
    /// <summary>Each button is named this, followed by its language's number.</summary>
    public const string ButtonPrefix = "btn_Language";

    /// <summary>Later than the menu selects Play, so that this window ends up with the pad.</summary>
    private const float SelectDelay = 0.06f;

    internal SceneObject win_LanguageSetting = null!;
    internal Button[] btn_Language = [];

    public static UILanguageSetting Instance { get; private set; } = null!;

    public void UIOpen()
    {
        win_LanguageSetting.SetActive(true);
        btn_Language[0].SelectSoon(SelectDelay);
    }

    public void ClickLanguage(Button btn)
    {
        StringDataMgr.Instance.SetLanguage((LANGUAGE)int.Parse(btn.Name[ButtonPrefix.Length..], CultureInfo.InvariantCulture));
        UIMenu_Stable.Instance.UpdateTextLanguage();
        win_LanguageSetting.SetActive(false);
        UIMenu_Stable.Instance.ShowMainMenu();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Array.ForEach(btn_Language, button => button.Clicked += () => ClickLanguage(button));
    }
}
