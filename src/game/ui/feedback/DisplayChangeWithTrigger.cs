namespace LittleLadle.Game.Ui;

/// <summary>Swaps one set of pictures for another when the trigger on or above it fires.</summary>
public sealed class DisplayChangeWithTrigger : Behaviour
{
    public SceneObject[] tranArray1 = [];
    public SceneObject[] tranArray2 = [];

    public void Change() => Swap(tranArray1, tranArray2);

    /// <summary>Takes its first two children as the pictures, unless some are set.</summary>
    public void EditorInit()
    {
        if (tranArray1.FirstOrDefault().IsAlive() || Owner.Children is not [var before, var after, ..])
            return;
        (tranArray1, tranArray2) = ([before], [after]);
        MyUGUI.FadeImmediate(after, 0);
    }

    protected override void OnStart()
    {
        Owner.FindAbove<TriggerActivation>()?.OnTrigger.AddListener((_, _) => Change());
        Swap(tranArray2, tranArray1);
    }

    static void Swap(SceneObject[] going, SceneObject[] coming)
    {
        foreach (var picture in going)
            MyUGUI.FadeImmediate(picture, 0);
        foreach (var picture in coming)
            MyUGUI.FadeImmediate(picture, 1);
    }
}
