namespace LittleLadle.Scenes;

/// <summary>What every area of the supermarket has, shelf or counter: its room, its manager and the cheer for cleaning it.</summary>
public sealed record AreaScene(SceneObject Canvas, GouWuManager Manager)
{
    /// <param name="middle">The x of the middle of the work, above which the cheer appears.</param>
    public static AreaScene Frame(string key, string backdrop, float middle = 0)
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var manager = canvas.AddThing("Manager").Add<GouWuManager>(manager => manager.saveKey = key);
        canvas.AddBackdrop(backdrop);
        canvas.AddFixtures(Tunes.Shop);
        canvas.AddVictoryView(middle);
        return new(canvas, manager);
    }

    /// <summary>A cleaning visit shows this object and plays the game on it.</summary>
    /// <param name="end">Ends the visit; none for a game that tells the manager itself.</param>
    public void IsCleanedBy(SceneObject game, SceneEvent? end = null)
    {
        Manager.qingJieGO = game.Off();
        end?.Bind(Manager.Finish);
    }

    /// <summary>The friends at or below this object cheer at the end of the visit.</summary>
    public void IsCheeredBy(SceneObject friends)
    {
        foreach (var friend in friends.FindAllBelow<SkeletalAnimPlayer>(inactiveToo: true))
            Manager.finEvent.Bind(() => friend.Play(FriendClips.Cheer.Name));
    }
}
