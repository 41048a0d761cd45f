namespace MoltriZevrin.LocalServices.Studio;

/// <summary>Ways the studio's server can misbehave, to rehearse them without one.</summary>
public enum StudioFault
{
    None,

    /// <summary>Every reply is a page of something else.</summary>
    Junk,

    /// <summary>Every reply is empty.</summary>
    Empty,

    /// <summary>Requests are taken and never answered.</summary>
    Stall,
}
