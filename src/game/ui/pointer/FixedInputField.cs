namespace Tilewright.Game.Skrim;

/// <summary>An input field that puts away a keyboard which is still up when the player comes back.</summary>
public sealed class FixedInputField : InputField
{
    protected override void OnFocus(bool focused)
    {
        Log.Info($"Application focus: {focused}");
        if (focused)
            Unfocus();
    }
}
