namespace LittleLadle.Game.DressUpSystem;

/// <summary>Carries a <see cref="DressTypeCorrespondence"/> on a template, so that it can be loaded by a path.</summary>
public sealed class CorrespondenceResource : Behaviour
{
    public DressTypeCorrespondence correspondence = new();
}
