/*
 * Keeps the shop's sound sources, which the scene fills in before Init. Init runs the base set-up
 * and then starts the music, so the tracks must be in place by then; PlayMusic can also be called
 * by itself.
 */
namespace SlimeMaker_Ksv;

/// <summary>The shop's sounds, and a random music track from the start.</summary>
public sealed class SM_SoundsController : SlimeToy.SoundsController_Ksv.SoundsController
{
    public SoundSource? no;
    public SoundSource? minusMoney;
    public SoundSource? plusMoney;
    public SoundSource? gameover_win;
    public SoundSource? gameover_lose;
    public SoundSource? postItem;
    public SoundSource? finishSlime;
    public SoundSource? progressBarFilling;
    public SoundSource? openGift;
    public SoundSource[] musics = [];
    public SM_MainController? mc;

    public override void Init()
    {
        base.Init();
        PlayMusic();
    }

    public void PlayMusic() => PlayRandom(musics, true, true);
}
