namespace LittleLadle.Game.Ui;

/// <summary>Puts sparkles and loose sprites in front of or behind the canvases.</summary>
public static class ParticleTools
{
    public static void setRenderSortingLayerByActor(SceneObject actor, int order, bool isRecursion)
    {
        foreach (var thing in isRecursion ? actor.Tree() : [actor])
        {
            thing.Get<WorldSprite>()?.Order = order;
            thing.Get<ParticleEmitter>()?.Order = order;
        }
    }
}
