namespace MoltriZevrin.Content.Shell;

/// <summary>
/// Lays a pale plate behind the loader's status while it reports a bundle loaded, since that line is dark grey and the panel is
/// night; the red and yellow of a failure read on the panel itself.
/// </summary>
public sealed class LoaderStatusPlate : Component
{
    public required UIText Status;
    public required UIImage Plate;

    protected override void OnFrame() => Plate.Owner.Active = Status.Text.StartsWith(Unloaded.SuccessColour, StringComparison.Ordinal);
}
