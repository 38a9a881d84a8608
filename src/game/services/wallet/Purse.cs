namespace LittleLadle.Game.Services;

/// <summary>What both older purses share: one stored count of coins, which chinks when it changes.</summary>
public abstract class Purse : Behaviour
{
    public abstract void CoinAdd(int value);

    public void CoinReduce(int value) => Change(-value);

    public bool CoinIsEnough(int value) => PlayerSaveDataEx.GetCoin() >= value;

    public virtual void CoinIsNotEnough() => MyPlaySound.PlayDef(SoundName.Error);

    protected void Change(int by)
    {
        MyPlaySound.Play("金币");
        PlayerSaveDataEx.SetCoin(PlayerSaveDataEx.GetCoin() + by);
        Changed();
    }

    protected abstract void Changed();
}
