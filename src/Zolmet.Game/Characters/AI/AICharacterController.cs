namespace Zolmet.Game.Characters.AI;

/// <summary>
/// The senses, legs and aim of a computer-controlled character. It decides nothing: behaviour trees read and write its
/// fields and call its operations.
/// </summary>
public sealed class AICharacterController : Component
{
    private const float AimHeight = 0.5f;
    private const float FarAway = 1000;
    private const float GuessedAttackerDistance = 3;

    /// <summary>The enemy that the trees work on; dropped when it turns team mate or invincible.</summary>
    public DamageReceiver? searchedEnemy;

    public required AI_PathControl pathControl;

    /// <summary>Whom the patrol centre follows.</summary>
    public CharacterMainControl? leader;

    public float noticeTimeMarker;

    /// <summary>Set by a sound or a hit; only the trees clear it.</summary>
    public bool noticed;

    public float sightDistance = 20;

    /// <summary>The full opening of the cone, in degrees.</summary>
    public float sightAngle = 100;

    public float reactionTime = 0.2f;
    public Vector2 shootTimeRange = Vector2.One;
    public Vector2 shootTimeSpaceRange = Vector2.One;
    public bool canDash;
    public Vector2 dashCoolTimeRange;

    /// <summary>Multiplies the radius of every sound.</summary>
    public float hearingAbility = 1;

    public float traceTargetChance = 1;

    /// <summary>While set, the character aims at it.</summary>
    public Entity? aimTarget;

    public float patrolRange;
    public Vector3 patrolPosition;
    public float combatMoveRange;
    public float forgetTime = 8;
    public BehaviourTree? patrolTree;
    public BehaviourTree? alertTree;
    public BehaviourTree? combatTree;
    public BehaviourTree? combat_Attack_Tree;

    /// <summary>The result of the last line-of-sight check.</summary>
    public bool hasObsticleToTarget;

    private CharacterMainControl? characterMainControl;
    private Vector3 noticeFromPos;
    private Vector3 noticeFromDirection;
    private CharacterMainControl? noticeFromCharacter;
    private float hurtTimeMarker;
    private DamageInfo lastDamageInfo = new();

    public CharacterMainControl? CharacterMainControl => characterMainControl.OrNone();
    public Vector3 NoticeFromPos => noticeFromPos;
    public Vector3 NoticeFromDirection => noticeFromDirection;
    public CharacterMainControl? NoticeFromCharacter => noticed ? noticeFromCharacter.OrNone() : null;

    /// <summary>Takes charge of a character and moves in under it.</summary>
    public void Init(CharacterMainControl characterMainControl, Vector3 patrolCenter, AudioManager.VoiceType voiceType)
    {
        patrolPosition = patrolCenter;
        this.characterMainControl = characterMainControl;
        pathControl.controller = characterMainControl;
        Entity.SetParent(characterMainControl.Entity);
        Entity.LocalPosition = Vector3.Zero;
        Entity.LocalRotation = Quaternion.Identity;
        characterMainControl.Health.OnHurt += OnHurt;
        characterMainControl.AudioVoiceType = voiceType;
    }

    public void OnSound(AISound sound)
    {
        if (sound.soundType != SoundTypes.alert && sound.fromTeam == CharacterMainControl?.Team)
            return;

        var toSound = (sound.pos - Entity.Position).Flat;
        if (toSound.Length() >= sound.radius * hearingAbility)
            return;

        noticed = true;
        Note(sound.fromCharacter, sound.pos, toSound.Normalized);
    }

    public void OnHurt(DamageInfo dmgInfo)
    {
        if (dmgInfo.isFromBuffOrEffect)
            return;

        noticed = true;
        lastDamageInfo = dmgInfo;
        hurtTimeMarker = Time.Now;
        var attacker = dmgInfo.fromCharacter.OrNone();
        var source = attacker?.Entity.Position ?? Entity.Position + dmgInfo.damageNormal * GuessedAttackerDistance;
        Note(attacker, source, dmgInfo.damageNormal);
    }

    /// <summary>Makes a target the latest thing noticed, without changing <see cref="noticed"/>.</summary>
    public void SetNoticedToTarget(DamageReceiver? target)
    {
        if (!target.IsAlive())
            return;
        var position = target.Entity.Position;
        Note(target.health.OrNone()?.TryGetCharacter(), position, (position - Entity.Position).Normalized);
    }

    /// <summary>Whether the last hit, which is given out either way, was both recent and hard enough.</summary>
    public bool IsHurt(float timeThreshold, int damageThreshold, out DamageInfo dmgInfo)
    {
        dmgInfo = lastDamageInfo;
        return Time.Now - hurtTimeMarker < timeThreshold && lastDamageInfo.finalDamage >= damageThreshold;
    }

    public void MoveToPos(Vector3 pos)
    {
        if (pathControl.IsAlive() && pathControl.controller.IsAlive())
            pathControl.MoveToPos(pos);
    }

    public void StopMove() => pathControl.StopMove();

    public bool HasPath() => pathControl.HasPath;

    public bool WaitingForPathResult() => pathControl.WaitingForPathResult;

    public bool IsMoving() => pathControl.Moving;

    public bool ReachedEndOfPath() => pathControl.ReachedEndOfPath;

    public void SetTarget(Entity? aimTarget) => this.aimTarget = aimTarget;

    public void SetAimInput(Vector3 aimInput, AimTypes aimType)
    {
        AimAlong(aimInput);
        CharacterMainControl?.SetAimType(aimType);
    }

    internal void AimAlong(Vector3 direction)
    {
        if (CharacterMainControl is { } character)
            character.SetAimPoint(character.Entity.Position + direction * FarAway);
    }

    protected override void WhenEnabled() => AIMainBrain.OnSoundSpawned += OnSound;

    protected override void Update()
    {
        if (aimTarget.IsAlive())
            CharacterMainControl?.SetAimPoint(aimTarget.Position + Vector3.Up * AimHeight);
        if (leader.IsAlive())
            patrolPosition = leader.Entity.Position;
        if (searchedEnemy.IsAlive() && !IsWorthFighting(searchedEnemy))
            searchedEnemy = null;
    }

    protected override void WhenDisabled() => AIMainBrain.OnSoundSpawned -= OnSound;

    protected override void WhenDestroyed() => characterMainControl?.Health.OnHurt -= OnHurt;

    private bool IsWorthFighting(DamageReceiver enemy) =>
        enemy.Team != CharacterMainControl?.Team && enemy.health.OrNone() is not { Invincible: true };

    private void Note(CharacterMainControl? from, Vector3 position, Vector3 direction)
    {
        noticeFromCharacter = from;
        noticeTimeMarker = Time.Now;
        noticeFromPos = position;
        noticeFromDirection = direction;
    }
}
