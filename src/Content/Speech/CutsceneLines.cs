/*
 * Holds the cutscene dialogue as ready-made subtitle data, built once when the class is first used
 * by handing a text to a speaker from Cast. The speaker chosen settles whose voice a line gets,
 * and vertical bars split the text into phrases. Fields are grouped by scene and numbered in the
 * order the talk runs; nothing here plays them or sets their timing. Later scenes quote earlier
 * ones, so a fact changed in one line has to be followed through the rest.
 */
namespace MoltriZevrin.Content.Speech;

/// <summary>What is said in the story's cutscenes, from the first stream to the first live patrol at the docks.</summary>
[SpokenLines]
public static class CutsceneLines
{
    /// <summary>
    /// Names the city, which HomeSuitUp2 greets again, so both have to agree.
    /// </summary>
    public static readonly SubtitleData Origin1 = Cast.Zevrin.Says("Is it on? | The little red dot is on. | Hello, Duskmere!");
    public static readonly SubtitleData Origin2 =
        Cast.Zevrin.Says("I'm Zevrin. | Six years of circus school, | and then the circus sold the tent.");
    public static readonly SubtitleData Origin3 = Cast.Zevrin.Says("So now I help people for free, | and stream it for, well, also free.");
    /// <summary>
    /// Sets up the docks: the odd lights and cargo mentioned here are what Docks1 and Live2 go and
    /// look at.
    /// </summary>
    public static readonly SubtitleData Origin4 =
        Cast.Zevrin.Says("Something is off at the docks. | Lights all night, and trucks with no plates.");

    public static readonly SubtitleData Leap1 = Cast.Zevrin.Says("Lines ready, shoes tied, | dignity optional.");
    public static readonly SubtitleData Leap2 = Cast.Zevrin.Says("Chat says jump. | Chat always says jump.");

    public static readonly SubtitleData Docks1 = Cast.Zevrin.Says("Crates marked fish, | and not one seagull interested.");
    /// <summary>
    /// Cast.Townsman also speaks OldTown3, where "You again!" makes sense because the voice is the
    /// one heard here.
    /// </summary>
    public static readonly SubtitleData Docks2 = Cast.Townsman.Says("Hey! No filming! | This is a private pier!");
    public static readonly SubtitleData Docks3 = Cast.Zevrin.Says("It's a public square. | But I love the confidence.");

    public static readonly SubtitleData Start1 = Cast.Zevrin.Says("Morning, chat. | Stretch first, heroics second.");
    public static readonly SubtitleData Start2 = Cast.Zevrin.Says("Breakfast of champions: | cold noodles, on a kerb.");
    public static readonly SubtitleData Start3 = Cast.Zevrin.Says("Quiet street. | Too quiet. Somebody drop something.");
    public static readonly SubtitleData Start4 = Cast.Zevrin.Says("Battery full, rent overdue. | Let's go be useful.");

    /// <summary>
    /// Four lines under one field, each naming a different district, so whatever picks an entry has
    /// to match it to the place. Keep the order unless that choice changes too.
    /// </summary>
    public static readonly SubtitleData[] Tower = Cast.Zevrin.SaysOneOf(
    [
        "Got the signal! | Downtown's on the map.",
        "Old Town, locked in. | The brick, the pigeons, the lot.",
        "Parkside tuned. | Now I can find the good benches.",
        "Docks on the map. | Whatever's hiding down there, I see you.",
    ]);

    /// <summary>
    /// SuitUp retires the hoodie for a new suit, while HomeSuitUp just puts on the mask, so the two
    /// pairs cannot stand in for each other.
    /// </summary>
    public static readonly SubtitleData SuitUp1 = Cast.Zevrin.Says("The hoodie served us well. | It's time.");
    public static readonly SubtitleData SuitUp2 = Cast.Zevrin.Says("Charcoal, amber, | and only slightly itchy. | Ta-da!");
    public static readonly SubtitleData HomeSuitUp1 = Cast.Zevrin.Says("Keys, phone, | mask.");
    public static readonly SubtitleData HomeSuitUp2 = Cast.Zevrin.Says("Right then, Duskmere. | Let's see what you've got tonight.");

    public static readonly SubtitleData Live1 = Cast.Zevrin.Says("We're live from the docks! | Chat, keep your voices down.");
    public static readonly SubtitleData Live2 = Cast.Zevrin.Says("Crane three is glowing green. | Cranes should not glow.");
    /// <summary>
    /// The denial is a plant: Yard3 and Paper1 both go on to call the creature a lizard.
    /// </summary>
    public static readonly SubtitleData Live3 = Cast.Zevrin.Says("No, Tom, it's not lizards. | It's probably not lizards.");
    public static readonly SubtitleData Live4 = Cast.Zevrin.Says("Okay, I'm going closer. | Like, subscribe, and wish me luck.");

    public static readonly SubtitleData OldTown1 = Cast.Zevrin.Says("Live from the old town! | Chat voted rooftops, | so: rooftops.");
    /// <summary>
    /// Leans on the crates marked fish in Docks1; unless that is heard first, "the fish man" refers
    /// to nothing.
    /// </summary>
    public static readonly SubtitleData OldTown2 = Cast.Zevrin.Says("Hang on. | Is that the fish man? | On a roof, miles from any fish?");
    public static readonly SubtitleData OldTown3 = Cast.Townsman.Says("You again! | This roof is private too!");
    /// <summary>
    /// Thirty viewers here become fifty in Dawn1, so an edit to either figure should keep the
    /// audience growing.
    /// </summary>
    public static readonly SubtitleData OldTown4 =
        Cast.Zevrin.Says("Sir, you parked your crates in my feed. | Thirty people saw them. | That's a crowd, for me.");

    public static readonly SubtitleData Mast1 = Cast.Zevrin.Says("Downtown, chat! | Best signal in the city, | straight off the big mast.");
    /// <summary>
    /// The stranger's first words. He shares the rms voice with Townsman and is told apart by a
    /// pitch of 84 against 105, a flatter melody and the effects set in Cast.
    /// </summary>
    public static readonly SubtitleData Mast2 = Cast.Stranger.Says("The crates go out at midnight. | Nobody films the pier.");
    public static readonly SubtitleData Mast3 = Cast.Zevrin.Says("That wasn't me. | Somebody is talking on my stream.");
    /// <summary>
    /// Midnight and the pier repeat Mast2 and are answered in Dawn2, where the pier is found empty,
    /// so time and place have to agree in all three.
    /// </summary>
    public static readonly SubtitleData Mast4 = Cast.Zevrin.Says("Midnight, at the pier. | Chat, clear your schedules.");

    public static readonly SubtitleData Dawn1 = Cast.Zevrin.Says("Six in the morning. | No sleep, fifty viewers, | no regrets.");
    public static readonly SubtitleData Dawn2 = Cast.Zevrin.Says("The pier was empty, chat. | They moved it all before I got there.");
    public static readonly SubtitleData Dawn3 = Cast.Townswoman.Says("Are you the boy off the internet? | Tell your mother to ring me.");
    public static readonly SubtitleData Dawn4 =
        Cast.Zevrin.Says("Someone's always a step ahead. | Thanks for staying up, chat. | Now go to bed.");

    /// <summary>
    /// The waving driver is the one who apologises in Train5, in the townsman's voice.
    /// </summary>
    public static readonly SubtitleData Train1 =
        Cast.Zevrin.Says("Runaway train, no driver. | Wait, there is a driver. | He's waving. That's worse.");
    public static readonly SubtitleData Train2 = Cast.Zevrin.Says("Lines on the nose. | Lots of lines.");
    public static readonly SubtitleData Train3 = Cast.Zevrin.Says("Hold it, hold it! | My arms are writing a complaint.");
    public static readonly SubtitleData Train4 = Cast.Zevrin.Says("Come on, | stop, stop, | STOP!");
    public static readonly SubtitleData Train5 = Cast.Townsman.Says("Sorry! | The brake's been sticky since Tuesday.");
    public static readonly SubtitleData Train6 = Cast.Zevrin.Says("Sticky. | Right. | Get that looked at, yeah?");

    public static readonly SubtitleData Motion1 =
        Cast.Zevrin.Says("Live in motion, chat! | Evening workout on my roof. | Jab, jab, and a dignified wheeze.");
    public static readonly SubtitleData Motion2 = Cast.Zevrin.Says("One little sit-down. | A hero rests his eyes, | he doesn't sleep.");
    /// <summary>
    /// Falls between dozing off in Motion2 and waking in Motion5, so this and Motion4 belong to the
    /// dream. "You stopped my train" needs the Train scene to have come first.
    /// </summary>
    public static readonly SubtitleData Motion3 =
        Cast.Stranger.Says("You stopped my train. | Come to the docks, | and see what else I keep.");
    public static readonly SubtitleData Motion4 = Cast.Zevrin.Says("Who's there? | Chat, is that in the water? | Is that a tail?");
    public static readonly SubtitleData Motion5 =
        Cast.Zevrin.Says("I fell asleep on stream. | Again. | Chat, why didn't you wake me?");

    /// <summary>
    /// Answers Motion5: the dream counts as real from here on, and Yard1 measures the creature
    /// against it.
    /// </summary>
    public static readonly SubtitleData Hunt1 =
        Cast.Zevrin.Says("That wasn't a dream, was it. | Something came up out of the docks.");
    public static readonly SubtitleData Hunt2 = Cast.Stranger.Says("The shipyard, little hero. | Bring your lines. | Bring your chat.");
    public static readonly SubtitleData Hunt3 = Cast.Zevrin.Says("Chat, we're going to the shipyard. | If I scream, clip it.");

    public static readonly SubtitleData Yard1 = Cast.Zevrin.Says("Okay. | That's bigger than the dream. | Much bigger.");
    public static readonly SubtitleData Yard2 = Cast.Stranger.Says("You stopped my train. | Now stop me.");
    public static readonly SubtitleData Yard3 = Cast.Zevrin.Says("Big talk for a lizard. | Let's dance.");

    public static readonly SubtitleData Fallen1 = Cast.Zevrin.Says("Stay down. | Please, just stay down.");
    /// <summary>
    /// Poison enters here and drives what follows: the bite in Fallen3, the samples in Paper2, the
    /// antidote in Syringe1 and at last "Immune" in Caught1.
    /// </summary>
    public static readonly SubtitleData Fallen2 = Cast.Stranger.Says("Poison is patient, little hero. | So am I.");
    public static readonly SubtitleData Fallen3 = Cast.Zevrin.Says("It bit me. | It actually bit me. | Chat, I don't feel great.");

    public static readonly SubtitleData Paper1 =
        Cast.Zevrin.Says("Front page. | Masked streamer loses to giant lizard. | I didn't lose! I was poisoned!");
    public static readonly SubtitleData Paper2 =
        Cast.Zevrin.Says("If I'm going to beat this poison, | I need samples of it. | And I know where its babies are.");

    public static readonly SubtitleData Syringe1 =
        Cast.Zevrin.Says("One antidote, home made. | Chat, if I turn into a lizard, | please unfollow me.");
    public static readonly SubtitleData Syringe2 = Cast.Zevrin.Says("Oh. | Oh, that's strong. | Why is the street green?");
    public static readonly SubtitleData Syringe3 =
        Cast.Zevrin.Says("Okay. | That was the worst dream yet. | But I feel stronger.");

    /// <summary>
    /// Numbered on from Hunt3 but set later, after the antidote: Hunt1 to Hunt3 lead to the
    /// shipyard, Hunt4 and Hunt5 into the chase.
    /// </summary>
    public static readonly SubtitleData Hunt4 = Cast.Zevrin.Says("There you are. | No more hiding in the water.");
    public static readonly SubtitleData Hunt5 = Cast.Stranger.Says("Catch me, then, | little hero.");
    public static readonly SubtitleData Chase1 = Cast.Zevrin.Says("It's getting away! | Line, now!");
    public static readonly SubtitleData Chase2 = Cast.Zevrin.Says("Not this time. | Pull, pull, pull!");
    /// <summary>
    /// Holds true because the antidote was taken in the Syringe scene, so that one has to play
    /// before this.
    /// </summary>
    public static readonly SubtitleData Caught1 = Cast.Stranger.Says("Immune. | You made yourself immune.");
    public static readonly SubtitleData Caught2 =
        Cast.Zevrin.Says("Home made, chat. | Go back to the sea, | and stay there.");
}
