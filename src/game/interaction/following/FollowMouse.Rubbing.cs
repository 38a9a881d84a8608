namespace LittleLadle.Game.Interaction;

// Trigger mode: messages, effects and a sound while the object is moved about inside triggers.
public sealed partial class FollowMouse
{
    const int SendsToFinish = 10;
    const float SoundLingers = 0.5f;

    public bool isTriggerCheck;

    /// <summary>A test stops at the first trigger that it finds.</summary>
    public bool oneTriggerOneTime;

    /// <summary>The point that is tested; the object itself when unset.</summary>
    public SceneObject? Point;

    /// <summary>When empty, any object with a <see cref="TriggerActivation"/> on the layers of the mask.</summary>
    public SceneObject[] targetTriggers = [];
    public int castLayerMask;

    /// <summary>When positive, each hit holds the object still for so many seconds.</summary>
    public float InTriggerWaitTime;
    public MyMessage InTriggerMessage = new();
    public MyMessage OutTriggerMessage = new();

    /// <summary>The tenth <see cref="InTriggerMessage"/> ends the step. They are counted across replays.</summary>
    public bool useTriggerValue;

    /// <summary>The seconds of rubbing that ten messages stand for.</summary>
    public float triggerDurationTime = 1;
    public bool isEffectTop;
    public SceneObject? triggerEffectPrefab;
    public SceneObject? triggerExportPoint;
    public float triggerEffectLife = 5;
    public float triggerEffectCreateInterval = 0.5f;
    public string triggerSound = "";

    float lastSendTime;
    float triggerValue;
    float lastCreateTime;

    float triggerMessageSendInterval => triggerDurationTime / SendsToFinish;

    public void TriggerCheck() => TriggerCheck((Point.IfAlive() ?? This).Position);

    public void TriggerCheck(Vector2 position)
    {
        Log.Info("TriggerCheck 1 Time");
        bool isInside = false;
        foreach (var activation in TriggerActivation.At(position, targetTriggers, castLayerMask))
        {
            isInside = true;
            InTrigger(position, activation);
            if (oneTriggerOneTime)
                break;
        }
        if (isInside)
            return;
        StopTriggerSoundSoon();
        OutTriggerMessage.SendMessage();
    }

    /// <summary>For building scenes: one child as both the tested point and the place of the effects.</summary>
    public void AddPoint()
    {
        if (!Point.IsAlive() || !triggerExportPoint.IsAlive())
            Point = triggerExportPoint = Owner.AddChildRect("Point");
    }

    /// <summary>For building scenes: a child that becomes the only target.</summary>
    public SceneObject AddTriggerActivation()
    {
        var trigger = Owner.AddChildRect("TriggerActivation");
        trigger.Add<TriggerActivation>().EditorInit();
        targetTriggers = [trigger];
        return targetPosGO = trigger;
    }

    void InTrigger(Vector2 position, TriggerActivation activation)
    {
        activation.Activation(position, Owner);
        if (Clock.Time - lastCreateTime > triggerEffectCreateInterval)
        {
            lastCreateTime = Clock.Time;
            CreateEffect();
            StartTriggerSound();
        }
        if (Clock.Time - lastSendTime > triggerMessageSendInterval)
        {
            lastSendTime = Clock.Time;
            InTriggerMessage.SendMessage();
            if (useTriggerValue && (triggerValue += 1f / SendsToFinish) >= 1)
                NextStep();
        }
        if (InTriggerWaitTime <= 0)
            return;
        inAction = true;
        CallLater(nameof(ActionEnd), InTriggerWaitTime);
    }

    void CreateEffect()
    {
        Log.Info("Create Effect");
        if (!triggerEffectPrefab.IsAlive())
            return;
        var effect = triggerEffectPrefab.Copy(isEffectTop ? Owner.Root : Owner.Parent);
        effect.Position = (triggerExportPoint.IfAlive() ?? Owner).Position;
        effect.Active = true;
        effect.GetOrAdd<ParticleEmitter>().Play();
        effect.GetOrAdd<DestroyByTime>().time = triggerEffectLife;
    }

    void StartTriggerSound()
    {
        CancelCalls();
        MyPlaySound.Play(triggerSound);
    }

    void StopTriggerSoundSoon() => CallLater(nameof(StopTriggerSoundInvoke), SoundLingers);

    void StopTriggerSoundInvoke() => MyPlaySound.Stop(triggerSound);

    void ActionEnd() => inAction = false;
}
