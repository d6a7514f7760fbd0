/*
 * Turns game events into sounds. The manager subscribes when it is created and unsubscribes when
 * it is destroyed, and in between each handler picks an event name and an emitter and posts. Scene
 * events also stop or replace the ambience on the ambient source, and option changes are passed to
 * the volume buses.
 */
namespace Zolmet.Game.Presentation.Sound;

public sealed partial class AudioManager
{
    private void Subscribe()
    {
        HitMarker.OnHitMarker += OnHitMarker;
        HitMarker.OnKillMarker += OnKillMarker;
        CharacterSoundMaker.OnFootStepSound += OnFootStep;
        Projectile.OnBulletFlyByCharacter += OnBulletFlyBy;
        MultiSceneCore.OnSubSceneLoaded += OnSubSceneLoaded;
        ItemUIUtilities.OnPutItem += PlayPutItemSFX;
        Health.OnDead1 += OnDead;
        LevelManager.OnLevelInitialized += OnLevelInitialized;
        SceneLoader.onStartedLoadingScene += OnStartedLoadingScene;
        OptionsManager.OnOptionsChanged += OnOptionsChanged;
    }

    /// <summary>
    /// Has to mirror Subscribe line for line. The events are static, so a handler left behind would
    /// still run after this manager is gone, and a second manager would double its sound.
    /// </summary>
    private void Unsubscribe()
    {
        HitMarker.OnHitMarker -= OnHitMarker;
        HitMarker.OnKillMarker -= OnKillMarker;
        CharacterSoundMaker.OnFootStepSound -= OnFootStep;
        Projectile.OnBulletFlyByCharacter -= OnBulletFlyBy;
        MultiSceneCore.OnSubSceneLoaded -= OnSubSceneLoaded;
        ItemUIUtilities.OnPutItem -= PlayPutItemSFX;
        Health.OnDead1 -= OnDead;
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
        SceneLoader.onStartedLoadingScene -= OnStartedLoadingScene;
        OptionsManager.OnOptionsChanged -= OnOptionsChanged;
    }

    private static void OnDead(Health health, DamageInfo damage)
    {
        if (health == CharacterMainControl.Main.OrNone()?.health)
            Post("e_PlayDeathMusic");
    }

    private static void OnLevelInitialized()
    {
        // The flag outlives a level, so music that is already playing carries on instead of
        // starting again.
        if (!playingBGM)
            PlayBGM();
    }

    private void OnHitMarker() => Post(hitMarker, Entity);

    private void OnKillMarker() => Post(killMarker, Entity);

    private void OnFootStep(Vector3 position, CharacterSoundMaker.FootStepTypes kind, CharacterMainControl character)
    {
        var eventName = kind switch
        {
            CharacterSoundMaker.FootStepTypes.walkLight => walkLight,
            CharacterSoundMaker.FootStepTypes.walkHeavy => walkHeavy,
            CharacterSoundMaker.FootStepTypes.runLight => runLight,
            CharacterSoundMaker.FootStepTypes.runHeavy => runHeavy,
            _ => null,
        };
        // An unlisted kind gives a null name, which Post drops without logging.
        Post(eventName, character.Entity);
    }

    private void OnBulletFlyBy(Vector3 position) => Post(bulletFlyby, position);

    private void OnSubSceneLoaded(MultiSceneCore core, Scene scene)
    {
        if (core.GetSubSceneInfo(scene) is not { } entry)
            return;
        // Stopping comes first because both posts use the same source; the other way round, the
        // new ambience would be silenced too.
        StopAmbience();
        if (ambientSource.IsAlive())
            MPost(entry.AmbientSound, ambientSource);
        foreach (var bus in buses)
            bus.Apply();
    }

    private void OnStartedLoadingScene(SceneLoadingContext context) => StopAmbience();

    private void OnOptionsChanged(string key)
    {
        // A matching bus only reloads its value here. That makes it dirty if the value differs,
        // and the next Update sends it to the engine.
        foreach (var bus in buses)
            bus.NotifyOptionsChanged(key);
    }

    private void StopAmbience()
    {
        if (ambientSource.IsAlive())
            AudioEngine.Post("e_StopAll", ambientSource);
    }
}
