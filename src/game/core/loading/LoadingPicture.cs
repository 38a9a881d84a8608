namespace LittleLadle.Game.Core;

/// <summary>
/// Keeps the loading scene's picture in front of the new scene until the loader has covered both, so that the new
/// scene never flashes before its time.
/// </summary>
public sealed class LoadingPicture : Behaviour
{
    protected override void OnWake()
    {
        if (World.FindFirst<MySceneLoader>() is not { Loading: true } loader)
            return;
        World.Keep(Owner);
        loader.LoadingScreen = Owner;
    }

    protected override void OnDisable() => Owner.Destroy();
}
