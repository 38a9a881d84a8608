namespace LittleLadle.Scenes;

/// <summary>The frame of one of the playroom's games: its setting, the fixtures, and the victory view that leads back.</summary>
/// <param name="Stage">Screen-sized, with the backdrop on it.</param>
/// <param name="Won">Raised as the game ends, a moment before the victory view comes.</param>
public sealed record MiniGame(SceneObject Stage, ProgressBar Bar, VictoryView Victory, SceneEvent Won)
{
    /// <param name="ribbonX">Keeps the victory ribbon clear of what the child has made.</param>
    public static MiniGame Create(string backdrop, float ribbonX = 0)
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var stage = canvas.AddSheet("Stage");
        stage.AddBackdrop(backdrop);
        canvas.AddFixtures(Tunes.Playroom);
        canvas.FindBelow<ButtonPackage>(inactiveToo: true)!.AddDoor(PlayroomScene.Name, "playroom/button-tent");
        var victory = canvas.AddVictoryView(ribbonX, leadsTo: PlayroomScene.Name);
        return new(stage, canvas.FindBelow<ProgressBar>(inactiveToo: true)!, victory, new());
    }

    /// <summary>Sends the game "Play" once the scene can be seen, and cheers when it has finished.</summary>
    /// <param name="finaleSeconds">How long the child watches the game's own ending first.</param>
    public void Runs(Behaviour game, SceneEvent finished, float finaleSeconds = 1)
    {
        game.Owner.StartsScene();
        finished.Bind(Won.Raise);
        Won.Bind(() => Bar.Hide());
        Won.Bind(() => Stage.After(finaleSeconds, Victory.Victory));
    }

    /// <summary>One of the <see cref="Friends"/>, who looks on, and leaps for joy at the end.</summary>
    public SkeletalAnimPlayer AddOnlooker(string friend, Vector2 at, float scale = 0.85f)
    {
        var rig = Stage.AddFriend(friend, at, scale);
        Won.Bind(() => rig.Play(FriendClips.Cheer.Name, times: 3));
        return rig;
    }
}
