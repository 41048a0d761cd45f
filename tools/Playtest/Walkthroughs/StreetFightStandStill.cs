/*
 * Takes the hero through one street crime, from free play to his death, without sending an attack
 * or a dodge. Play runs straight down: it checks the difficulty, keeps the first crime that
 * spawns, and has StreetFightMoves carry the hero to it. It then waits for the gang to wind up and
 * win. The kept crime gives the place to travel to and, at the end, the count of fallen gang
 * members.
 */
using MoltriZevrin.Content.Enemies;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Goes to a street crime and lets the gang do as it likes: on the middle difficulty a hero who neither hits nor dodges goes down.
/// </summary>
public sealed class StreetFightStandStill : Walkthrough
{
    public override string Name => "street-fight-stand-still";

    public override void PrepareProfile() => StreetFightMoves.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.Expect("the difficulty is the middle one", ManageEnemies.MeleeCooldown == EnemyDirector.Difficulties[1].MeleeCooldown);
        player.WaitUntil("a crime breaks out", () => CrimeGen.Instance?.CurrentlySpawned is not null, 100);
        SingleCrime crime = CrimeGen.Instance!.CurrentlySpawned!;
        Transform hero = GameManager.Current.zevrin.Transform;
        new StreetFightMoves(player).TravelTo("the hero stands in the middle of the gang", () => crime.Transform.Position,
            () => crime.TriggeredInsideRadius && Zevrin.Current.isGrounded && (hero.Position - crime.Transform.Position).Flat.Length() < 4,
            StreetFightMoves.TravelSeconds);

        player.WaitUntil("the outline warns of a blow", () => SceneGraph.Require<ManageEnemies>()._outlinedNPC.Count > 0, 20);
        var moves = new StreetFightMoves(player);
        player.Wait(0.3f);
        // The outline may have gone during the wait, so the hero turns only if somebody is still
        // listed, and only towards the first.
        if (SceneGraph.Require<ManageEnemies>()._outlinedNPC is [var striker, ..])
        {
            for (int i = 0; i < 20; i++, player.Step())
                moves.Face(striker.Transform.Position);
        }

        player.Picture("telegraph");
        player.WaitUntil("the gang beats the hero who stands still", () => Zevrin.Current.isDead, 90);
        player.Expect("no gang member fell", crime.defeated == 0);
        player.Wait(2);
        player.Picture("beaten");
    }
}
