namespace Ostrel.Engine;

public sealed partial class InputField
{
    private void Show()
    {
        // PENDING(Text): host connects the label, the placeholder and the caret.
    }
}
