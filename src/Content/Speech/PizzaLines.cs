namespace MoltriZevrin.Content.Speech;

/// <summary>What is said at the pizza shop's door: the cook who has lost his driver, and Zevrin, who has not lost his appetite.</summary>
[SpokenLines]
public static class PizzaLines
{
    public static readonly SubtitleData PizzaIntro1 =
        Cast.Townsman.Says("Hey, the swinging guy! | My driver just quit. | He said the hills were personal.");

    public static readonly SubtitleData PizzaIntro2 = Cast.Zevrin.Says("Hills are for people without web lines.");

    public static readonly SubtitleData PizzaIntro3 =
        Cast.Townsman.Says("Then the boxes are yours. | Hot pizza, hungry people, | and nobody likes it cold.");

    public static readonly SubtitleData PizzaIntro4 = Cast.Zevrin.Says("Crime can wait. | Duskmere is hungry.");

    public static readonly SubtitleData PizzaStart1 = Cast.Townsman.Says("Boxes on your back, | addresses on your phone. | Go, go, go!");
}
