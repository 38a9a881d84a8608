namespace LittleLadle.Game.Ui;

/// <summary>Lets a thing come into view before it starts its work.</summary>
public static class Entrances
{
    /// <summary>Shows the view on the behaviour's object and acts some seconds later; without a view, at once.</summary>
    public static void AppearThen(this Behaviour behaviour, float seconds, Action action, bool checkIsShowing = true)
    {
        if (behaviour.Owner.Get<ViewItemDisplay>() is not { } view)
        {
            action();
            return;
        }
        view.Show(checkIsShowing);
        behaviour.After(seconds, action);
    }
}
