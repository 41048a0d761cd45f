namespace MoltriZevrin.Game.Shell;

/// <summary>A page of the main menu that a <see cref="MenuCode"/> opens over the rooftop, framed from the pages' camera point.</summary>
/// <param name="Screen">Shown while the page is open; whatever the page does as it opens belongs to a component of its own on it.</param>
public sealed record MenuPage(int Code, SceneObject Screen);
