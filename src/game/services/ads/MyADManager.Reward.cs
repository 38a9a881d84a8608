namespace LittleLadle.Game.Services;

// A video that the child may watch for a reward.
public sealed partial class MyADManager
{
    const float SecondsBetweenRequests = 1;
    const float LongestWait = 2;

    /// <summary>Grants every request at once, without a video.</summary>
    public bool skipRewardVideo;

    /// <summary>A video has been loaded and not yet shown.</summary>
    public bool RewardIsStandBY;

    Action? mFinishAction;
    Action? mCloseAction;

    /// <param name="finishAction">Runs once if the reward is earned.</param>
    /// <param name="closeAction">Runs once when the video has gone, earned or not.</param>
    public void ShowRewardVideo(Action? finishAction, Action? closeAction = null)
    {
        Log.Info($"ADS RewardIsStandBY = {RewardIsStandBY}");
        if (!LimitExec.IsUsable("ShowRewardVideo", SecondsBetweenRequests, this))
            return;
        if (!skipRewardVideo && !RewardIsStandBY)
        {
            MissRewardView.Instance.Show();
            IsRewardReady();
            return;
        }
        (mFinishAction, mCloseAction) = (finishAction, closeAction);
        if (skipRewardVideo)
            RewardFinish("");
        else
            StartVideo();
    }

    public void IsRewardReady() => AndroidBridge.Call("IsRewardVideoReady");

    public void WaitViewHide() => WaitView.Instance.Hide();

    public void RewardSuccessTest() => RewardSuccess("");

    public void RewardSuccess(string text)
    {
        Log.Info("ADS Java触发 RewardSuccess");
        RewardIsStandBY = true;
    }

    public void RewardFinish(string text) => Settle("ADS Java触发 激励成功 RewardFinish", mFinishAction + mCloseAction);

    public void RewardClose(string text) => Settle("ADS Java触发 激励未成功 RewardClose", mCloseAction);

    void StartVideo()
    {
        Log.Info("ADS ShowRewardVideo Quellit");
        RewardIsStandBY = false;
        AndroidBridge.Call("ShowRewardVideo");
        Log.Info("增加两个callBack");
        WaitView.Instance.Show();
        CallLater(nameof(WaitViewHide), LongestWait);
    }

    /// <summary>Forgets the request before it runs what is due, so that a repeated callback grants nothing.</summary>
    void Settle(string report, Action? due)
    {
        WaitViewHide();
        MissRewardView.Instance.HideImmediately();
        Log.Info(report);
        mFinishAction = mCloseAction = null;
        due?.Invoke();
    }
}
