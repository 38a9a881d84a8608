namespace LittleLadle.Game.Ui;

/// <summary>A flip-book that runs for as long as it is there.</summary>
public sealed class LoopDisplayItem : Behaviour
{
    /// <summary>Its children when left empty.</summary>
    public SceneObject[] tranArray = [];
    public int currentIndex;
    public float time = 0.1f;

    public void ShowNext()
    {
        if (tranArray.Length == 0)
            return;
        MyUGUI.FadeImmediate(tranArray[currentIndex], 0);
        currentIndex = (currentIndex + 1) % tranArray.Length;
        MyUGUI.FadeImmediate(tranArray[currentIndex], 1);
        CallLater(nameof(ShowNext), time);
    }

    protected override void OnStart()
    {
        (tranArray, currentIndex) = (Owner.StackPictures(tranArray), 0);
        ShowNext();
    }
}
