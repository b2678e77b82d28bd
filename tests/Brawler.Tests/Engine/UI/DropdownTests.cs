/*
 * Checks how a Dropdown and its UIDropdownCtrl agree on which row was chosen and which rows may be
 * chosen. NewDropdown builds the pair with three options, one of them locked, and runs a frame
 * before the tests use it. The first test then chooses rows by clicking, and the second reads the
 * toggles of the opened list.
 */
using Brawler.Game.Debug;
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class DropdownTests
{
    [Fact]
    public void The_list_begins_with_its_hidden_template_so_a_row_reports_its_sibling_index_less_one_and_the_chosen_row_again() => Fresh.Run(() =>
    {
        (Dropdown dropdown, UIDropdownCtrl control) = NewDropdown(locked: 2);
        List<int> reported = [];
        List<int> changes = [];
        control.OnItemClickEvent += reported.Add;
        dropdown.ValueChanged += changes.Add;
        // Row 1 is chosen twice: the control reports both clicks, but ValueChanged fires only for
        // the first. Row 2 is locked, so it is missing from both lists.
        foreach (int row in (int[])[1, 1, 2, 0])
        {
            Click(dropdown.Rect.ScreenCentre);
            Assert.False(dropdown.List!.Transform.Children[0].Owner.ActiveSelf);
            SceneObject chosen = dropdown.Rows.ElementAt(row);
            Assert.Equal(row + 1, chosen.Transform.SiblingIndex);
            Click(chosen.Require<UiRect>().ScreenCentre);
            // A click on the locked row leaves the list open. It is closed here, as the click that
            // starts the next round would otherwise close it instead of opening it.
            if (dropdown.IsOpen)
            {
                Click(dropdown.Rect.ScreenCentre);
            }
        }

        Assert.Equal([1, 1, 0], reported);
        Assert.Equal([1, 0], changes);
        Assert.Equal("a", dropdown.Caption!.Text);
    });

    [Fact]
    public void A_row_that_may_not_be_chosen_shows_a_toggle_that_cannot_be_worked() => Fresh.Run(() =>
    {
        (Dropdown dropdown, _) = NewDropdown(locked: 1);
        dropdown.Show();
        Frames();
        Assert.Equal([true, false, true], dropdown.Rows.Select(row => row.Require<Toggle>().Interactable));
    });

    private static (Dropdown Dropdown, UIDropdownCtrl Control) NewDropdown(int locked)
    {
        SceneObject face = NewCanvas().Put(0, 200, new Image()).Owner;
        var dropdown = face.Add(new Dropdown { Caption = new SceneObject("Caption", face).Add(new Label()) });
        UIDropdownCtrl control = face.Add<UIDropdownCtrl>();
        // Set only once the control exists, because each row built from the template is handed
        // that control to report its clicks to.
        dropdown.RowTemplate = new Template("Item", row =>
        {
            row.Add(new Image());
            new SceneObject("Text", row).Add(new Label());
            row.Add(new UIDropdownItemCtrl { _dropDownCtrl = control });
        });
        control.SetOptions(["a", "b", "c"]);
        // The index counts options from 0, without the hidden template, so locking 1 disables the
        // middle row.
        control.SetItemInteractableCallback(index => index != locked);
        Frames();
        return (dropdown, control);
    }
}
