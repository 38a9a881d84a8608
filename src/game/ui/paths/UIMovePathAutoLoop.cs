namespace LittleLadle.Game.Ui;

/// <summary>Sends the object's path on its way again each time that it finishes.</summary>
public sealed class UIMovePathAutoLoop : Behaviour
{
    public void Restart() => Owner.Require<UIMovePath>().Move();

    protected override void OnStart()
    {
        Owner.Require<UIMovePath>().finMsg = new(Owner, nameof(Restart));
        Restart();
    }
}
