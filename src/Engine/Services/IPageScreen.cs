namespace MoltriZevrin.Engine.Services;

/// <summary>Puts a web page that the game answers itself on screen, above everything, with the address that it stands for.</summary>
public interface IPageScreen
{
    void Show(Uri address, string title, string text);
}
