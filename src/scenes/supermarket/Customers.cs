namespace LittleLadle.Scenes;

/// <summary>The panda, the piglet, the puppy and the fox, who come to shop.</summary>
public static class Customers
{
    static readonly string[] All = ["panda", "piglet", "puppy", "fox"];

    /// <summary>Whoever is being served, 340 x 580 before scaling, with her centre at a place.</summary>
    public static CustomerDisplayCtrl2 AddCustomer(this SceneObject parent, Vector2 at, float scale = 1) =>
        parent
            .AddThing("Customer", at)
            .Add<CustomerDisplayCtrl2>(customer => customer.displayParent = customer.Owner.AddFigures(default, scale));

    internal static SceneObject AddFigures(this SceneObject parent, Vector2 at, float scale)
    {
        var figures = parent.AddThing("Figures", at).Scaled(scale);
        foreach (string customer in All)
            figures.AddFriend(customer).Owner.Active = customer == All[0];
        return figures;
    }
}
