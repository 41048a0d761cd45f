/*
 * Lines up one mannequin per catalogue suit plus a spare, then dresses them while the scene runs.
 * Build only places bare rigs in varied stances; Show finds them again by position, gives each its
 * suit and ability, and makes the spare a studio suit with accessories. A canvas of portraits and
 * ability films is then spawned over the same scene for a second picture.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The whole wardrobe in a line, each suit with its ability on; then the portraits and the ability films.</summary>
public sealed class SuitsExhibit : Exhibit
{
    private const float Spacing = 1.15f;

    private static SuitHolder Catalogue => SuitCatalogue.Holder;

    public override void Build(SceneDraft scene)
    {
        _ = new Courtyard(scene, eye: new(0, 1.7f, -8.6f), lookAt: new(0, 1.1f, 0));
        Clip[] stances = [Move.Breathe(HeroPoses.Proud).Bake("Proud"), HeroGround.Idle.Bake("Idle"),
            Move.Breathe(Poses.Guard).Bake("Guard")];
        // Runs one place past the suits on purpose: the extra mannequin is the one that wears the
        // studio suit.
        for (var place = 0; place <= Catalogue.AllSuits.Length; place++)
        {
            // Centres the line on x = 0. With four suits there are five places, from -2 to 2, so
            // the ends stand at -2.3 and 2.3.
            var rig = scene.Add("Mannequin", Vector3.Right * (place - Catalogue.AllSuits.Length / 2f) * Spacing,
                Quaternion.Euler(0, 170, 0));
            var standing = new GraphLayer("Base", new GraphState("Stand", stances[place % stances.Length]));
            SuitRig.AddMannequin(rig.Add(new Animator { Graph = new("Mannequin", standing) }));
        }
    }

    public override void Show(Player player)
    {
        // Positions grow with the build order, so sorting by X pairs each rig with its suit from
        // left to right and leaves the spare last, whatever order the search returns.
        SuitEquip[] rigs = [.. SceneGraph.FindAll<SuitEquip>().OrderBy(rig => rig.Transform.Position.X)];
        foreach (var (rig, suit) in rigs.Zip(Catalogue.AllSuits))
        {
            rig.TransferSkin(suit);
            // A suit whose ability name matches nothing is left with its skin alone, since the
            // null check skips the fitting.
            SuitAbilities.All.FirstOrDefault(ability => ability.Name == suit.AbilityName)?.Fit(rig.Default_SkinnedMeshRender.Bones)(true);
        }

        rigs[^1].EquipSuitStudio(HeroFigures.Suit.Material.MainTexture);
        foreach (var accessory in Catalogue.SuitStudioAccessories.Where(accessory => accessory.Name is "Hoodie" or "Pads"))
            rigs[^1].TransferAccessory(accessory, texture: "unpainted.png");
        player.Wait(1.5f);
        player.Picture("suits");

        var portraits = Catalogue.AllSuits.Select(suit => suit.Thumbnail)
            .Concat(Catalogue.SuitStudioAccessories.Select(accessory => accessory.Thumbnail));
        // The portraits cover suits and accessories alike, while the films below are limited to
        // suits that have an ability.
        SceneGraph.Spawn(Canvas("Catalogue", 0, Image(null, Theme.Slate), Column(
            Grid(8, 130, [.. portraits.Select(portrait => Image(portrait.Value, Color.White))]),
            Grid(5, 140, [.. Catalogue.AllSuits.Where(suit => suit.Ability).Select(suit => Video(suit.AbilityPreview))])).Filling()).Owner);
        player.Wait(1);
        player.Picture("suits-catalogue");
    }
}
