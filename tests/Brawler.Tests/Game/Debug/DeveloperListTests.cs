/*
 * Tests two developer lists: the scrolling list of labelled buttons and the dropdown with its
 * rows. NewList builds the first with fixed sizes, from which the expected positions follow, and
 * entries are added through EnqueueButton. The dropdown tests build their objects in place. Clicks
 * go straight to OnPointerClick, so no pointer or screen position is involved, and the answers are
 * collected through the lists' click callbacks.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class DeveloperListTests
{
    /// <summary>
    /// Only the newest label is compared, so A, A, B, A keeps A, B, A. An empty label counts as a
    /// repeat while the list is new, but after A it differs from the newest and is kept: "", A, ""
    /// leaves two.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "A", "A", "B", "A" }, 3)]
    [InlineData(false, new[] { "A", "A", "B", "A" }, 4)]
    [InlineData(true, new[] { "" }, 0)]
    [InlineData(true, new[] { "", "A", "" }, 2)]
    public void A_list_refuses_a_repeat_of_its_newest_label_only_while_it_filters(bool filters, string[] labels, int kept) =>
        Fresh.Run(() =>
        {
            UIScrollViewCtrl list = NewList(filters);
            labels.Index().ForEach(label => list.EnqueueButton(label.Index, label.Item));
            Assert.Equal(kept, list.LabelButtons.Count);
        });

    [Fact]
    public void The_thirty_first_entry_drops_the_oldest_and_the_rest_report_the_indices_they_came_with() => Fresh.Run(() =>
    {
        UIScrollViewCtrl list = NewList(filters: true);
        List<int> reported = [];
        list.OnLabelButtonClickEvent = reported.Add;
        // The loop runs up to and including the maximum, which makes one entry too many.
        for (int i = 0; i <= UIScrollViewCtrl.MAX_BUTTON_AMOUNT; i++)
        {
            // Indices start at 100 so that they cannot be mistaken for places in the list. Once
            // Entry 0 is gone, the first button stands at place 0 but must still report 101.
            list.EnqueueButton(100 + i, $"Entry {i}");
        }

        Assert.Equal(UIScrollViewCtrl.MAX_BUTTON_AMOUNT, list.LabelButtons.Count);
        Assert.Equal("Entry 1", list.LabelButtons[0].GetInChildren<Label>()!.Text);
        list.LabelButtons[0].OnPointerClick(default!);
        Assert.Equal([101], reported);
    });

    /// <summary>The entries stood above the list's top, out of sight, and it never scrolled to the newest.</summary>
    [Fact]
    public void Entries_run_down_from_the_top_and_the_list_scrolls_to_the_newest() => Fresh.Run(() =>
    {
        UIScrollViewCtrl list = NewList(filters: false);
        for (int i = 0; i < 25; i++)
        {
            list.EnqueueButton(i, $"Entry {i}");
        }

        // An entry is 18 high and placed by its middle, so the first is at -9. The next is 20
        // lower, its height and a gap of 2.
        Assert.Equal([-9f, -29f], list.LabelButtons.Take(2).Select(button => button.Rect.AnchoredPosition.Y));
        // 25 entries of 20 each make 500, which is more than the view's 400, so there is something
        // to scroll.
        Assert.Equal(500, list.ScrollRect().Content.Size.Y);
        Assert.Equal(1, list.ScrollRect().Progress, 3);
    });

    /// <summary>
    /// The case counts rows from 1 while the callbacks count from 0, hence the subtraction below.
    /// Row 2 is index 1, the one that the callback refuses.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 1, 1 })]
    [InlineData(2, false, new int[0])]
    public void A_row_reports_its_index_each_click_unless_it_is_greyed_out(int row, bool interactable, int[] reported) =>
        Fresh.Run(() =>
        {
            var list = new SceneObject("List");
            UIDropdownCtrl dropdown = list.Add<UIDropdownCtrl>();
            dropdown.SetItemInteractableCallback(index => index != 1);
            List<int> clicks = [];
            dropdown.OnItemClickEvent = clicks.Add;
            new SceneObject("Item template", list);
            UIDropdownItemCtrl[] rows = [.. Enumerable.Range(0, 3).Select(index =>
            {
                var item = new SceneObject($"Item {index}", list);
                new SceneObject("Toggle", item).Add<Toggle>();
                return item.Add(new UIDropdownItemCtrl { _dropDownCtrl = dropdown });
            })];
            GameLoop.Step(1f / 30);
            rows[row - 1].OnPointerClick(default!);
            // The second click on the same row must be reported as well, even though the choice
            // has not changed.
            rows[row - 1].OnPointerClick(default!);
            Assert.Equal(interactable, rows[row - 1].GetInChildren<Toggle>()!.Interactable);
            Assert.Equal(reported.Select(index => index - 1), clicks);
        });

    [Fact]
    public void Options_are_replaced_whole() => Fresh.Run(() =>
    {
        UIDropdownCtrl dropdown = new SceneObject("List").Add<UIDropdownCtrl>();
        dropdown.SetOptions(["a", "b"]);
        // An empty set must clear the two options before it; a dropdown that appended would still
        // hold them.
        dropdown.SetOptions([]);
        Assert.Empty(dropdown.Options);
    });

    /// <summary>
    /// Makes a scrolling list with a view of 300 by 400 and entries 18 high; the position test
    /// depends on both heights. The label is a child of the button, where the tests look for its
    /// text.
    /// </summary>
    private static UIScrollViewCtrl NewList(bool filters)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var view = new SceneObject("List", canvas);
        UiRect.Of(view).Size = new Vector2(300, 400);
        var content = new SceneObject("Content", view);
        view.Add(new ScrollView { Content = UiRect.Of(content) });
        var template = new Template("Entry", root =>
        {
            UiRect.Of(root).Size = new Vector2(280, 18);
            root.Add<Button>();
            new SceneObject("Label", root).Add<Label>();
        });
        return view.Add(new UIScrollViewCtrl { LabelButtonTemplate = template, _ignoreRedundantLabelButton = filters });
    }
}
