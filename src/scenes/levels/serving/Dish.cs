namespace LittleLadle.Scenes;

/// <summary>What a level serves: a drawing whose groups "part-1" and on are eaten in that order.</summary>
/// <param name="Level">The level's number, from 1.</param>
/// <param name="At">Where the drawing's centre lies from the middle of the plate.</param>
/// <param name="Bite">The picture on the fork.</param>
public sealed record Dish(int Level, string Drawing, Vector2 At, string Bite)
{
    const string Part = "part-";

    /// <summary>Lays it on a plate. What belongs to no part lies below them, and stays when all is eaten.</summary>
    public void AddTo(SceneObject plate)
    {
        string[] parts = [.. Art.Groups(Drawing).Where(group => group.StartsWith(Part, StringComparison.Ordinal))];
        var food = plate.AddThing("Food", At);
        food.AddPicture(string.Join('!', [Drawing, .. parts]));
        var pictures = Array.ConvertAll(parts, part => food.AddPicture($"{Drawing}#{part}"));
        food.Add<ShiWuDisplay>().partArray = [.. pictures.OrderBy(part => int.Parse(part.Name[Part.Length..]))];
    }
}
