namespace MoltriZevrin.Engine.Services;

/// <summary>A slot that holds one ad at a time. Once disposed it reports nothing more.</summary>
public interface IAdUnit : IDisposable
{
    bool IsReady { get; }

    void Load();

    void Show(string? placement);
}
