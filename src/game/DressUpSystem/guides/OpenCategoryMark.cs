/*
 * Compares the controller's current type with the last one handled on each update, and on a change
 * moves its own object under the matching category button and makes it visible.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The glow behind the button of the open category.</summary>
public sealed class OpenCategoryMark : Behaviour
{
    public DressUpController controller = null!;

    string markedType = "";

    protected override void OnStart() => MyUGUI.FadeImmediate(Owner, 0);

    protected override void OnUpdate()
    {
        // The name is stored before the search, so a type without a button is tried once and
        // leaves the glow as it was.
        if (markedType != controller.currentTypeName)
            Mark(markedType = controller.currentTypeName);
    }

    void Mark(string typeName)
    {
        if (Opened(typeName) is not { } open)
            return;
        Owner.SetParent(open.Owner, keepWorldPlace: false);
        (Owner.SiblingIndex, Owner.LocalPosition) = (0, Vector2.Zero);
        MyUGUI.FadeImmediate(Owner, 1);
    }

    DressUpDataItem? Opened(string typeName)
    {
        foreach (var button in controller.class1DataList)
            if (button.typeName == typeName)
                return button;
        return null;
    }
}
