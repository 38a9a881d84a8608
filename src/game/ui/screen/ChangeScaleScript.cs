namespace LittleLadle.Game.Ui;

/// <summary>Layout tools that turn scales into sizes, and back, without changing what is seen.</summary>
public sealed class ChangeScaleScript : Behaviour
{
    /// <summary>Left empty, its own object.</summary>
    public SceneObject? rootTran;

    /// <summary>Holds an object's children while its scale is taken off.</summary>
    public SceneObject? tempTran;

    SceneObject Root => rootTran ??= Owner;

    public void ChangeScale()
    {
        tempTran = new SceneObject("tempGO", Root.Parent);
        tempTran.Add<UiRect>();
        ChangeScale(Root);
        tempTran.DestroyNow();
    }

    /// <summary>Brings a tree to scale 1 and keeps every object's place.</summary>
    public void ChangeScale(SceneObject tran)
    {
        var rect = tran.Require<UiRect>();
        var children = tran.GetAllChild();
        Reparent(children, tempTran.IfAlive());
        if (rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.One)
            rect.SizeDelta *= tran.LocalScale;
        tran.LocalScale = Vector2.One;
        Reparent(children, tran);
        foreach (var child in children.Where(child => child.Rect is not null))
            ChangeScale(child);
    }

    /// <summary>The same for sizes alone: local positions stay as they are.</summary>
    public void ChangeScale2(SceneObject tran, Vector2 parentScale)
    {
        var scale = parentScale * tran.LocalScale;
        tran.LocalScale = Vector2.One;
        tran.Require<UiRect>().SizeDelta *= scale;
        foreach (var child in tran.Children)
            ChangeScale2(child, scale);
    }

    /// <summary>Gives the picture its own size back, and makes up the difference by its scale.</summary>
    public void ScaleCallBack()
    {
        if (Owner.Get<UiImage>() is not { } image)
            return;
        var rect = Root.Require<UiRect>();
        var shown = rect.SizeDelta * Root.LocalScale;
        image.UseNativeSize();
        Root.LocalScale = shown / rect.SizeDelta;
    }

    static void Reparent(SceneObject[] children, SceneObject? parent) =>
        Array.ForEach(children, child => child.SetParent(parent));
}
