namespace Zindle.App;

/// <summary>Opens the keyboard for the input field above it, and mirrors what is typed.</summary>
public sealed class InputFieldButton(GameObject gameObject) : Button(gameObject)
{
    private InputField? inputField_;
    private KeyboardSession? keyboard_;
    private string originalText_ = "";

    /// <summary>Ends any typing now, as if it had been confirmed.</summary>
    public void FinishEditing() => keyboard_?.Close();

    protected override void OnPress(Vector2 point)
    {
        inputField_ ??= GameObject.GetComponentInParents<InputField>();
        if (keyboard_ is null && Interactable && inputField_ is { Interactable: true })
        {
            originalText_ = inputField_.Value;
            keyboard_ = Runtime.Current.Input.OpenKeyboard(this, originalText_, inputField_.CharacterLimit);
            keyboard_.Closed += OnKeyboardClosed;
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (keyboard_ is not null)
        {
            inputField_!.Value = keyboard_.Text;
        }
    }

    protected override void OnHidden() => FinishEditing();

    // At once rather than in the late step: the touch that ends the typing may also close the board, which reads the field.
    private void OnKeyboardClosed()
    {
        inputField_!.Value = keyboard_!.WasCanceled ? originalText_ : keyboard_.Text;
        (keyboard_, originalText_) = (null, "");
        inputField_.EditEnded?.Invoke(inputField_.Value);
    }
}
