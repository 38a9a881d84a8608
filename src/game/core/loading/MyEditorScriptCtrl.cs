namespace LittleLadle.Game.Core;

/// <summary>Marks an object that is only for whoever builds the scene: the child never sees it.</summary>
public sealed class MyEditorScriptCtrl : Finishing
{
    public bool isPlayOnEditor = true;

    /// <summary>Takes the usual start message and does nothing.</summary>
    public void Play() { }

    protected override void OnWake() => Owner.Active = !isPlayOnEditor;
}
