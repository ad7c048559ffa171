/// <summary>A kind of mark that hits leave on the scenery. Its material's textures hold four variants, two by two.</summary>
/// <param name="Limit">How many may exist at once; after that the oldest is moved to the new place.</param>
public sealed record SurfaceMark(string Name, Material Material, float Size, float Depth, int Limit);
