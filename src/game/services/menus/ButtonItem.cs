namespace LittleLadle.Game.Services;

/// <summary>A button of the fold-out menu, with its place in the folded and in the spread menu.</summary>
public sealed class ButtonItem : Behaviour
{
    public ButtonDisplayInfo displayInfo1 = new();
    public ButtonDisplayInfo displayInfo2 = new();

    /// <summary>The way in which the slots run from the menu's origin: to the right, or down.</summary>
    public enum Direction
    {
        horizonta,
        vertical,
    }

    /// <summary>A slot of the menu, and whether the button is seen there.</summary>
    public sealed class ButtonDisplayInfo
    {
        public Direction direction = Direction.vertical;
        public int index;
        public bool isDisplay;
    }
}
