namespace MoltriZevrin.Content.Cutscenes;

/// <summary>What the viewers type while Zevrin streams.</summary>
public static class LiveChat
{
    public static string[] Lines { get; } =
    [
        "<color=#ffc600>nightowl_42:</color> first!!",
        "<color=#5ae1ff>dockside_dora:</color> is that the old fish market",
        "<color=#7fe04f>rooftop_ray:</color> the camera is SO shaky lol",
        "<color=#ff8a65>pigeon_fan:</color> say hi to the pigeons",
        "<color=#ffc600>aunt_mira:</color> wear a helmet dear",
        "<color=#5ae1ff>kev_from_work:</color> why are you at work then",
        "<color=#7fe04f>lamp_post_9:</color> something is glowing by crane 3",
        "<color=#ff8a65>m0ss:</color> 11 viewers and climbing!!",
        "<color=#ffc600>quietfan:</color> those trucks again?",
        "<color=#5ae1ff>saltyseal:</color> my uncle works there, he says nothing happens there. suspicious",
        "<color=#7fe04f>budgetbatfan:</color> where is the suit",
        "<color=#ff8a65>night_bus_nina:</color> zevrin pls do a flip",
        "<color=#ffc600>tinfoil_tom:</color> it's lizards. it's always lizards",
        "<color=#5ae1ff>gran_ottilie:</color> how do i make the words bigger",
        "<color=#7fe04f>harbour_hank:</color> stay away from pier 7 kid",
        "<color=#ff8a65>sp00ky:</color> that smell is NOT fish",
    ];
}
