namespace Brawler.Game.Input;

/// <summary>Steps down through a form's controls with a key, and from the last back to the first.</summary>
public sealed class InputNavigator : Component
{
    internal Key[] NavigationKeys = [Key.Tab];

    protected override void OnUpdate()
    {
        if (Array.Exists(NavigationKeys, static key => RawInput.Key(key).WasPressed))
        {
            UiInput.SelectNext();

            // A number field reached so is clicked as well, so that it takes the typing at once.
            if (UiInput.Selected is DecimalField field)
            {
                field.OnPointerClick(new PointerEvent());
            }
        }
    }
}
