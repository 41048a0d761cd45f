namespace MoltriZevrin.Content.Cutscenes;

/// <summary>What the viewers type while Zevrin streams, stream by stream: the regulars come back, and new names turn up.</summary>
public static class LiveChat
{
    /// <summary>The first patrol, at the docks.</summary>
    public static string[] Docks { get; } =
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

    /// <summary>Among the old town's chimneys, where the fish crates have no business being.</summary>
    public static string[] OldTown { get; } =
    [
        "<color=#ffc600>nightowl_42:</color> the SUIT. finally",
        "<color=#5ae1ff>brick_by_brick:</color> i live two roofs over!! waving",
        "<color=#7fe04f>rooftop_ray:</color> still shaky. still love it",
        "<color=#ff8a65>tinfoil_tom:</color> crates on a roof. lizards need sun. i'm just saying",
        "<color=#ffc600>aunt_mira:</color> is that man shouting at you dear",
        "<color=#5ae1ff>chimney_sue:</color> that water tank is older than my nan",
        "<color=#7fe04f>parking_warden_p:</color> those crates have no permit",
        "<color=#ff8a65>m0ss:</color> we doubled!! hi new people",
        "<color=#ffc600>saltyseal:</color> my uncle says those are my uncle's crates",
        "<color=#5ae1ff>gran_ottilie:</color> the words are bigger now thank you",
        "<color=#7fe04f>quietfan:</color> who carries fish UP stairs",
        "<color=#ff8a65>night_bus_nina:</color> the flip, zevrin. we were promised a flip",
    ];

    /// <summary>Under the broadcast mast, where someone else's voice gets into the stream.</summary>
    public static string[] Downtown { get; } =
    [
        "<color=#ffc600>nightowl_42:</color> the view up here!!",
        "<color=#5ae1ff>glass_and_gulls:</color> my office is the third window. i should be working",
        "<color=#7fe04f>lag_lord:</color> your stream is doing a weird buzz",
        "<color=#ff8a65>tinfoil_tom:</color> THE MAST IS HOW THEY TALK",
        "<color=#ffc600>aunt_mira:</color> who was that man on the radio",
        "<color=#5ae1ff>brick_by_brick:</color> followed you from the old town",
        "<color=#7fe04f>m0ss:</color> fifty!! FIFTY",
        "<color=#ff8a65>harbour_hank:</color> midnight at the pier. don't",
        "<color=#ffc600>rooftop_ray:</color> did anyone else hear that or",
        "<color=#5ae1ff>quietfan:</color> clip it. CLIP IT",
        "<color=#7fe04f>kev_from_work:</color> my radio at the desk said the same thing",
        "<color=#ff8a65>saltyseal:</color> uncle has gone very quiet in the family chat",
    ];

    /// <summary>Over the park at first light, after a night of waiting at an empty pier.</summary>
    public static string[] Parkside { get; } =
    [
        "<color=#ffc600>nightowl_42:</color> still here. never sleeping again",
        "<color=#5ae1ff>early_jogger_jo:</color> running past your building right now",
        "<color=#7fe04f>m0ss:</color> we stayed up ALL NIGHT with this man",
        "<color=#ff8a65>aunt_mira:</color> that lady is right, call your mother",
        "<color=#ffc600>tinfoil_tom:</color> empty pier = they knew. someone tipped them",
        "<color=#5ae1ff>duck_pond_dev:</color> the ducks say good morning",
        "<color=#7fe04f>gran_ottilie:</color> is it tomorrow already",
        "<color=#ff8a65>harbour_hank:</color> told you. stay away from the pier",
        "<color=#ffc600>rooftop_ray:</color> the sunrise is carrying this stream",
        "<color=#5ae1ff>brick_by_brick:</color> those crates were gone from the roof too",
        "<color=#7fe04f>quietfan:</color> one step ahead. who is telling them",
        "<color=#ff8a65>night_bus_nina:</color> first bus of the day. still no flip",
    ];

    /// <summary>A workout on his own roof after the train, with the viewers who saw the train on the news.</summary>
    public static string[] Workout { get; } =
    [
        "<color=#ffc600>nightowl_42:</color> TRAIN MAN!! you were on the news",
        "<color=#5ae1ff>commuter_carl:</color> i was ON that train. thank you. also my coffee",
        "<color=#7fe04f>m0ss:</color> over a hundred of us now!!",
        "<color=#ff8a65>aunt_mira:</color> stretch first dear",
        "<color=#ffc600>gym_bro_9000:</color> elbow in on the jab",
        "<color=#5ae1ff>tinfoil_tom:</color> brakes don't just stick. who stuck them",
        "<color=#7fe04f>gran_ottilie:</color> he has gone very quiet",
        "<color=#ff8a65>rooftop_ray:</color> is he asleep?? on stream??",
        "<color=#ffc600>harbour_hank:</color> something moved in the water by the docks",
        "<color=#5ae1ff>quietfan:</color> zevrin wake up. WAKE UP",
        "<color=#7fe04f>lag_lord:</color> stream went grey for me",
        "<color=#ff8a65>night_bus_nina:</color> he's snoring. clip it",
    ];
}
