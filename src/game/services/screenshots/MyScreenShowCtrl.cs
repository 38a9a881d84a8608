namespace LittleLadle.Game.Services;

/// <summary>A panel that lets something else get out of its way first, and calls that back when it has gone.</summary>
public sealed class MyScreenShowCtrl : Behaviour
{
    const float MakeWaySeconds = 1;

    public MyMessage BeforeShowMsg = new();
    public MyMessage AfterHideMsg = new();
    public bool isShowing;

    public void Play()
    {
        if (isShowing)
            return;
        isShowing = true;
        if (BeforeShowMsg.SendMessage())
            CallLater(nameof(PlayInvoke), MakeWaySeconds);
        else
            PlayInvoke();
    }

    public void PlayInvoke() => Owner.Require<ViewDisplay>().Show();

    public void End()
    {
        if (!isShowing)
            return;
        isShowing = false;
        Owner.Require<ViewDisplay>().Hide();
        CallLater(nameof(AfterHideMsgInvoke), MakeWaySeconds);
    }

    public void AfterHideMsgInvoke() => AfterHideMsg.SendMessage();
}
