namespace LittleLadle.Game.Supermarket;

/// <summary>Puts lock signs in place of the goods that a shelf's level does not yet allow.</summary>
public sealed class GoodsLockDisplayCtrl : Finishing
{
    public string key = "";
    public SceneObject[] lv1GOs = [];
    public SceneObject[] lv2GOs = [];
    public SceneObject[] lv3GOs = [];
    public SceneObject[] lock1s = [];
    public SceneObject[] lock2s = [];
    public SceneObject[] lock3s = [];

    public void Init()
    {
        int level = SupermarketGameManager.Instance.LevelOf(key);
        Unlock(lv2GOs, lock2s, level >= 1);
        Unlock(lv3GOs, lock3s, level >= 2);
    }

    static void Unlock(SceneObject[] goods, SceneObject[] locks, bool isOpen)
    {
        Array.ForEach(goods, item => item.Active = isOpen);
        Array.ForEach(locks, sign => sign.Active = !isOpen);
    }
}
