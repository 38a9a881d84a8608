namespace LittleLadle.Game.Ui;

/// <summary>Pictures that lie on top of each other and take turns.</summary>
static class PictureStack
{
    /// <summary>The given pictures, or else the object's children, with only the first one visible.</summary>
    public static SceneObject[] StackPictures(this SceneObject holder, SceneObject[] given)
    {
        var pictures = given.Length > 0 ? given : holder.GetAllChild();
        for (int i = 0; i < pictures.Length; i++)
            MyUGUI.FadeImmediate(pictures[i], i == 0 ? 1 : 0);
        return pictures;
    }
}
