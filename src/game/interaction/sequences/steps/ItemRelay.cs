/*
 * Finishes endItem's sequence before it plays startItem's, then calls NextStep for its own, all
 * within the SetEnable call.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Passes the turn on: ends one object's sequence and starts another's.</summary>
public sealed class ItemRelay : SelfStartingStep
{
    public SceneObject? endItem;
    public SceneObject? startItem;

    protected override void Begin()
    {
        SequenceOf(endItem, nameof(endItem))?.Finish();
        SequenceOf(startItem, nameof(startItem))?.Play();
        Log.Info("ItemRelay finish");
        NextStep();
    }

    /// <summary>
    /// Null for an unset or destroyed object, which passes silently, and for one without a manager,
    /// which is logged.
    /// </summary>
    static UIInteractiveManager? SequenceOf(SceneObject? item, string role)
    {
        var sequence = item.IfAlive()?.Get<UIInteractiveManager>();
        if (item.IsAlive() && sequence is null)
            Log.Info($"{role} don't have UIInteractiveManager");
        return sequence;
    }
}
