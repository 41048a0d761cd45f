namespace MoltriZevrin.Content.Figures;

/// <summary>Adds a piece with a shape of its own to a body's cage; see <see cref="Garments"/>.</summary>
public delegate void Garment(Cage cage, Build build, Armature armature);
