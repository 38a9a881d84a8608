namespace LittleLadle.Game.Interaction;

/// <summary>One target of a dragging game, which shows its result when something is brought to it, once.</summary>
public sealed class ItemFinish : Behaviour
{
    public StepFinish? stepFinish;
    public bool isFinish;
    public readonly SceneEvent TriggerEvent = new();
    public float delayTime;

    public void Init(StepFinish stepFinishNew) => stepFinish = stepFinishNew;

    protected override void OnStart() => Owner.GetOrAddComponent<TriggerActivation>().OnTrigger.AddListener(Reached);

    void Reached(Vector2 position, SceneObject item)
    {
        isFinish = true;
        TriggerEvent.Raise();
        Owner.RemoveComponentTry<TriggerActivation>();
        Owner.RemoveComponentTry<HitShape>();
        Owner.Send("Show");
        stepFinish.IfAlive()?.FinishCheck();
    }
}
