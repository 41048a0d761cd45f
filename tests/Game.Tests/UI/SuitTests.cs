/*
 * Checks how suits are unlocked, bought and worn, using the real catalogue. Most calls are static
 * members of SuitEquip that work on saved progress and money, while SpawnHero builds a rig where a
 * model is needed. Saved preferences have to be set before SpawnHero, since the saved suit and
 * ability are put on as the hero spawns.
 */
using MoltriZevrin.Content.Catalogue;
using static MoltriZevrin.Game.UI.SuitEquip;

namespace MoltriZevrin.Game.Tests.UI;

public sealed class SuitTests : ServicesTest
{
    private static SuitData[] Suits => SuitCatalogue.Holder.AllSuits;

    [Fact]
    public void TheCatalogueCoversEveryWayOfUnlocking()
    {
        Assert.Equal(Enum.GetValues<SuitData.UnlockMethodType>(), Suits.Select(suit => suit.UnlockMethod).Distinct().Order());
        Assert.Distinct(Suits.Select(suit => suit.SuitName));
        // Both sorted lists must match exactly, so each ability belongs to one suit and no suit
        // names an unknown one.
        Assert.Equal(SuitAbilities.All.Select(ability => ability.Name).Order(), Suits.Where(suit => suit.Ability)
            .Select(suit => suit.AbilityName).Order());

        SpawnHero();
        Assert.Equal(["Street"], Suits.Where(SuitStatus).Select(suit => suit.SuitName));
        // The result tells whether the call unlocked anything new: stage 4 does, yet Prototype has
        // to wait for stage 5.
        Assert.True(UnlockStorySuits(4) && !isSuitUnlocked("Prototype"));
        Assert.True(UnlockStorySuits(5) && UnlockTraversalSuits());
        // Both calls run here, and false from each shows that repeating an unlock, even at stage
        // 20, finds nothing left to open.
        Assert.False(UnlockStorySuits(20) || UnlockTraversalSuits());
        Assert.Equal(["Street", "Signal", "Prototype", "Slipstream"], Suits.Where(SuitStatus).Select(suit => suit.SuitName));
    }

    [Fact]
    public void APurchaseTakesItsExactPriceOrNothing()
    {
        SuitData suit = Named("Foundry");
        // One credit short: the purchase is refused and the balance stays whole, with no part
        // payment.
        MetaManager.SetMoney(suit.Amount - 1);
        Assert.False(BuySuit(suit) || SuitStatus(suit) || BuyAbility(Named("Street")));
        Assert.Equal(suit.Amount - 1, MetaManager.GetCurrentMoney());

        MetaManager.SetMoney(suit.Amount + suit.AbilityAmount);
        Assert.True(BuySuit(suit) && BuyAbility(suit) && SuitStatus(suit) && AbilityStatus(suit));
        Assert.Equal(0, MetaManager.GetCurrentMoney());
    }

    [Fact]
    public void TheSavedSuitAndAbilityComeBackAndAChangeOfSuitLeavesNothingBehind()
    {
        Preferences.SetString(EquipedSuitKey, "Jackpot");
        Preferences.SetString(EquipedAbility, "Big Head");
        SuitEquip hero = SpawnHero();
        Transform head = hero.animator.Bone(HumanBone.Head);
        Assert.True(head.LocalScale.X > 1);
        Assert.NotNull(head.Find("Crown"));
        Assert.Equal("Big Head", GetEquippedAbility());

        hero.EquipByIndex(SuitCatalogue.StreetClothes);
        Host.Step();
        SkinnedRenderer worn = Assert.Single(hero.Owner.GetAllInTree<SkinnedRenderer>());
        Assert.Equal(hero.Default_SkinnedMeshRender.Bones, worn.Bones);
        // The blink component must be pointed at the new renderer on each change, or it would go
        // on driving the removed one.
        Assert.Same(worn, hero.Owner.Require<ZevrinBlink>().skinnedMesh);
        Assert.Empty(hero.Owner.GetAllInTree<MeshRenderer>());
        Assert.Equal((Vector3.One, "", 0), (head.LocalScale, GetEquippedAbility(), EquipedSuitIndex()));
    }

    [Fact]
    public void AStudioSuitIsNeitherSavedNorPaintedOnTheSharedBlank()
    {
        SuitEquip hero = SpawnHero();
        var painting = new Texture(2, 2);
        hero.EquipSuitStudio(painting);
        // No such file exists, so the transfer has to get by without its texture and not throw.
        hero.TransferAccessory(SuitCatalogue.Holder.SuitStudioAccessories[0], Path.Combine(DataFolder, "missing.png"));

        Assert.Same(painting, hero.Created_SkinnedMeshRender!.Material.MainTexture);
        // The catalogue's material is shared, so the painting must sit on a material of the hero's
        // own.
        Assert.NotSame(painting, SuitCatalogue.Holder.SuitStudioSuit.Materials[0].MainTexture);
        Assert.Equal(SkinnedRenderer.FullWeight, hero.Created_SkinnedMeshRender.GetBlendShapeWeight(0));
        Assert.False(Preferences.Has(EquipedSuitKey));
    }

    private static SuitData Named(string name) => Suits.Single(suit => suit.SuitName == name);

    private static SuitEquip SpawnHero()
    {
        var rig = new SceneObject("Zevrin");
        rig.Add(new ZevrinBlink());
        SuitEquip suit = SuitRig.AddHero(rig.Add(new Animator()));
        SceneGraph.Spawn(rig);
        return suit;
    }
}
