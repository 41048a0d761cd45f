using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>Makes an animated object into a Zevrin who can wear any suit: the hero himself, or a stand-in for a menu.</summary>
public static class SuitRig
{
    public const int PizzaProp = 0;
    public const int PhoneProp = 1;

    private const float HeroDetailBias = 6;

    /// <summary>A rig that wears what it is told to, and has no abilities: turning one on is saved as the player's choice.</summary>
    public static SuitEquip AddMannequin(Animator animator, Material? effect = null)
    {
        SkinnedRenderer body = HeroFigures.Hooded.AddTo(animator.Owner);
        return animator.Owner.Add(new SuitEquip { animator = animator, Default_SkinnedMeshRender = body, EffectMaterial = effect });
    }

    /// <summary>The player's own rig, which wakes in the saved suit.</summary>
    public static SuitEquip AddHero(Animator animator)
    {
        SuitEquip suit = AddMannequin(animator);

        // The camera never leaves him, so he keeps his detail farther than the people round him.
        suit.Default_SkinnedMeshRender.DetailBias = HeroDetailBias;
        Transform[] bones = suit.Default_SkinnedMeshRender.Bones;
        (suit._main, suit._autoLoad) = (true, true);
        suit._abilities = [.. SuitAbilities.All.Select(ability => Wire(ability.Name, ability.Fit(bones)))];
        suit._props =
        [
            Carry(SuitProps.Pizzas, bones[(int)HumanBone.Chest], OnBack("", 0.12f), OnBack("Street", 0.2f), OnBack("Prototype", 0.15f),
                OnBack("Courier", 0.235f)),
            Carry(SuitProps.Phone, bones[(int)HumanBone.RightHand], new("", new(-0.03f, -0.085f, 0.02f), default)),
        ];
        return suit;
    }

    private static SuitEquip.SingleAbility Wire(string name, Action<bool> toggle) => new(name, () => toggle(true), () => toggle(false));

    private static SuitPropOffsetter.CustomPose OnBack(string suit, float distance) => new(suit, new(0, 0.05f, -distance), default);

    private static SuitPropOffsetter Carry(
        Template<SceneObject> prop, Transform bone, SuitPropOffsetter.CustomPose usually, params SuitPropOffsetter.CustomPose[] bySuit)
    {
        SceneObject copy = prop.Spawn(bone);
        copy.Layer = bone.Owner.Layer;
        return copy.Add(new SuitPropOffsetter { defaultPose = usually, poses = bySuit });
    }
}
