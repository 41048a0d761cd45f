namespace MoltriZevrin.Content.Screens;

/// <summary>The changing parts of a result screen: its time, its pay and the button of its bonus.</summary>
public record ResultParts(UIText Time, UIText Reward, UIButton Bonus);

/// <summary>A crime's result, with its three counts.</summary>
public sealed record CrimeParts(UIText Time, UIText Reward, UIButton Bonus, UIText Score) : ResultParts(Time, Reward, Bonus);

/// <summary>A course's result, with the badge and the quote of its band.</summary>
public sealed record ChallengeParts(UIText Time, UIText Reward, UIButton Bonus, UIImage Badge,
    UIText Quote) : ResultParts(Time, Reward, Bonus);

/// <summary>A pizza run's result, with the difficulty and the pizza of the run.</summary>
public sealed record PizzaParts(UIText Time, UIText Reward, UIButton Bonus, UIText Difficulty,
    List<UIImage> Slices) : ResultParts(Time, Reward, Bonus);
