namespace LittleLadle.Game.Ui;

/// <summary>Carries an object from point to point, like scissors along a line or a walker along a road.</summary>
public sealed class UIMovePath : Finishing
{
    const float FlipTime = 0.2f;

    public bool autoStart;
    public float autoStartDelayTime;

    /// <summary>What moves; this object, unless set.</summary>
    public SceneObject? moveTran;

    /// <summary>Each is read as the segment towards it starts, so moving points bend the path.</summary>
    public List<SceneObject> posArray = [];

    /// <summary>The seconds to reach each point; points beyond its end take as long as the last. At a uniform speed only the sum counts.</summary>
    public float[] timeArray = [];
    public bool changeTranParent;
    public bool UniformSpeed = true;

    /// <summary>At a uniform speed: travel to the first point too, instead of jumping there.</summary>
    public bool isMoveToStartPos;
    public bool isEndWithStartPos;

    /// <summary>Passes after the first; negative is for ever.</summary>
    public int loopRound;
    public MyMessage finMsg = new();
    public bool changeLocalAngleWithParent;
    public bool changeLookAt;
    public bool isLookAtRight = true;
    public bool isEndWithDefaultLookAt = true;
    public Vector3 defaultLookAt;
    public bool isDefaultLookAtRight;
    public int index;
    public int roundIndex;

    Tween? rotateTweener;
    bool isFinishing;

    public float TotalTime => timeArray.Sum();

    SceneObject Mover => moveTran ?? Owner;

    /// <summary>Runs as it wakes; call it again after filling the fields in code.</summary>
    public void Init()
    {
        moveTran ??= Owner;
        (defaultLookAt, isDefaultLookAtRight) = (Owner.LocalAngles, isLookAtRight);
        if (isEndWithStartPos && posArray.Count > 0)
            posArray.Add(posArray[0]);
        SpreadTime(from: GetFirstPos());
    }

    /// <summary>Starts from the first point. A path that is under way must be stopped first.</summary>
    public void Move()
    {
        index = roundIndex = 0;
        if (isMoveToStartPos)
            SpreadTime(from: Mover.Position);
        // An empty path finishes inside this call, so one that is restarted by its own finish would never return.
        if (posArray.Count > 0 || !isFinishing)
            NextStep();
    }

    public void Move(int loopRound)
    {
        this.loopRound = loopRound;
        Move();
    }

    public void LoopMoveTest() => Move(-1);

    /// <summary>Leaves the object where it is, and announces nothing.</summary>
    public void Stop() => Mover.KillTweens();

    public Vector2 GetFirstPos() => posArray.FirstOrDefault().IfAlive()?.Position ?? Vector2.Zero;

    public override void Finish()
    {
        if (changeLookAt && isEndWithDefaultLookAt)
        {
            Mover.TweenLocalAngles(defaultLookAt, FlipTime);
            isLookAtRight = isDefaultLookAtRight;
        }
        isFinishing = true;
        finMsg.SendMessage();
        base.Finish();
        isFinishing = false;
    }

    protected override void OnWake() => Init();

    protected override void OnStart()
    {
        if (autoStart)
            this.After(autoStartDelayTime, Move);
    }

    void SpreadTime(Vector2 from)
    {
        if (!UniformSpeed || posArray.Count == 0)
            return;
        float[] legs =
        [
            .. posArray.Select(
                (point, i) => Vector2.Distance(i == 0 ? from : posArray[i - 1].Position, point.Position)
            ),
        ];
        var (total, length) = (TotalTime, legs.Sum());
        timeArray = Array.ConvertAll(legs, leg => length > 0 ? total * leg / length : 0);
        // The next start may be from further away, and then needs the total.
        if (length == 0 && isMoveToStartPos)
            timeArray[0] = total;
    }

    void NextStep()
    {
        if (index >= posArray.Count)
        {
            if (posArray.Count == 0 || (loopRound >= 0 && roundIndex >= loopRound))
            {
                Finish();
                return;
            }
            if (loopRound >= 0)
                roundIndex++;
            index = 0;
        }
        float seconds = index < timeArray.Length ? timeArray[index] : timeArray.LastOrDefault();
        GoTo(posArray[index++], seconds);
    }

    void GoTo(SceneObject point, float seconds)
    {
        if (changeTranParent)
            Mover.SetParent(point);
        var segment = changeTranParent
            ? Mover.TweenLocalPosition(Vector2.Zero, seconds)
            : Mover.TweenPosition(point.Position, seconds);
        segment.Eased(Ease.Linear).Then(NextStep);
        if (changeLocalAngleWithParent)
            Mover.TweenAngles(Mover.Parent?.Angles ?? Vector3.Zero, seconds);
        else if (changeLookAt)
            Face(right: point.Position.X >= Mover.Position.X);
    }

    void Face(bool right)
    {
        if (right == isLookAtRight)
            return;
        rotateTweener?.Complete();
        isLookAtRight = right;
        rotateTweener = Mover.TweenLocalAngles(Mover.LocalAngles + new Vector3(0, 180, 0), FlipTime);
    }
}
