/*
 * Plays the feedback for blows by pairing a sound with a camera shake, adding a particle burst for
 * hits and wall hits. Each burst reuses one emitter, moved to the spot before it plays.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public const int HeavyShake = 0, LightShake = 1;

    public required ParticleEmitter wallHitParticle;
    public required ParticleEmitter hitParticle;
    public required RandomAudioClip playerHurtAudio;

    public void PlayWallHitParticle(Vector3 _pos, Quaternion _rot)
    {
        wallHitParticle.Transform.Place(_pos, _rot);
        wallHitParticle.Play();
        wallHitParticle.Owner.Require<SoundSource>().Play();
        CameraShakeOnce(HeavyShake);
    }

    public void PlayHitParticle(Vector3 _pos)
    {
        hitParticle.Transform.Position = _pos;
        hitParticle.Play();
        hitParticle.Owner.Require<RandomAudioClip>().Play();
        CameraShakeOnce(LightShake);
    }

    public void PlayerHurtAudio(Vector3 _pos)
    {
        playerHurtAudio.Play(_pos, 0, 0);
        CameraShakeOnce(LightShake);
    }

    public void CameraShakeOnce(int type)
    {
        // Other values are ignored, and without a main camera or an animator among its parents
        // nothing shakes.
        if (type is HeavyShake or LightShake)
            Camera.Main?.Owner.GetInParents<Animator>()?.Play(type == HeavyShake ? "C_Shake" : "C_LightShake", 0, 0);
    }
}
