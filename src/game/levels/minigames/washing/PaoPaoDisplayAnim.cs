namespace LittleLadle.Game.Levels;

/// <summary>A spot on which foam pops up as the sponge passes. The sponge goes straight on.</summary>
public sealed class PaoPaoDisplayAnim : DragItemAnimLauncher
{
    const float HandedBackAt = 0.001f;

    /// <summary>The foam; that of its first child unless the scene sets one.</summary>
    public ViewItemDisplay? paoPao;

    ViewItemDisplay Foam => paoPao ??= Owner.Children[0].Require<ViewItemDisplay>();

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        Foam.Show();
        Finish();
        EndAfter(HandedBackAt, targetGO, HandBack);
    }

    protected override void OnStart() => Foam.HideImmediately();
}
