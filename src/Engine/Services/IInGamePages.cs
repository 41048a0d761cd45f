namespace MoltriZevrin.Engine.Services;

/// <summary>Web pages that the game answers itself: their addresses are shown in the game, since no browser could reach them.</summary>
public interface IInGamePages
{
    /// <summary>Shows the page when the address is one of these; false for any other address.</summary>
    bool TryShow(Uri address);
}
