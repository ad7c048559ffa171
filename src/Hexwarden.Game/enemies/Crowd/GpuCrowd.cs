namespace GpuCrowd;

/// <summary>
/// The playback state of one enemy that is drawn as part of the crowd. It has no bones or renderers of its own: those of
/// its <see cref="prototype"/> serve all its kind.
/// </summary>
public sealed class GpuCrowd : Component
{
    const float lodCalculateFrequency = 0.5f;
    const float FlashSeconds = 0.14f;
    const float SqNearRange = 10 * 10, SqMiddleRange = 20 * 20;

    /// <summary>The model. Its name is that of its baked file.</summary>
    public Template prototype = null!;
    public float playSpeed = 1;
    public bool applyRootMotion;

    /// <summary>What root motion drives; with none it moves the object itself.</summary>
    public NavAgent? agent;
    public float m_RotSpeed = 5;

    /// <summary>Handed to the shader as it is: the enemy's fade, tint and wounds.</summary>
    public Vector4 matProperties;
    public bool buffed;

    /// <summary>How light its skin is, so that a crowd is not all of one colour.</summary>
    public float shade = 1;
    public Quaternion rotationMatrix = Quaternion.Identity;

    readonly List<GpuCrowd> listAttachment = [];
    AnimationInfo[]? aniInfo;
    AnimationEvent? aniEvent;
    int aniIndex = -1, preAniIndex = -1, eventIndex = -1;
    float speedParameter = 1;
    float preAniFrame, transitionDuration, transitionTimer;
    float lodFrequencyCount = lodCalculateFrequency;
    bool isInTransition, isMeshRender, hasJoined;
    float struckAt = float.NegativeInfinity;

    public CrowdModel? Model { get; private set; }
    public GpuCrowd? parentInstance { get; private set; }
    public WrapMode Mode { get; set; }
    public bool visible { get; internal set; }
    public int layer { get; private set; }
    public int lodLevel { get; private set; }
    public int aniTextureIndex { get; private set; } = -1;
    public float curFrame { get; private set; }
    public float transitionProgress { get; private set; }

    /// <summary>The shader's other vector: the flash of a hit, the buff and the shade.</summary>
    public Vector4 Look => new(Maths.Clamp01(1 - (Time.Now - struckAt) / FlashSeconds), buffed ? 1 : 0, shade, 1);

    public float TextureFrame => (GetCurrentAnimationInfo()?.animationIndex ?? 0) + curFrame;

    /// <summary>The frame being faded from, or -1. A draw has one texture, so there is no fade from another.</summary>
    public float PreviousTextureFrame => GetPreAnimationInfo() is { } previous && previous.textureIndex == aniTextureIndex ? previous.animationIndex + preAniFrame : -1;

    public bool IsPlaying() => aniIndex >= 0 || isMeshRender;
    public bool IsReady() => aniInfo != null;
    public bool IsPause() => speedParameter == 0;
    public AnimationInfo? GetCurrentAnimationInfo() => aniIndex >= 0 ? aniInfo![aniIndex] : null;
    public AnimationInfo? GetPreAnimationInfo() => preAniIndex >= 0 ? aniInfo![preAniIndex] : null;
    public int GetBoneIdx(string boneName) => Model?.IndexOf(boneName) ?? -1;

    /// <summary>Negative when there is none.</summary>
    public int FindAnimationInfo(int hash) => aniInfo.AsSpan().BinarySearch(new HashKey(hash));

    public void PlayAnimation(string name) => PlayAnimation(FindAnimationInfo(NameHash.Of(name)));

    public void PlayAnimation(int animationIndex)
    {
        if (aniInfo is null || (animationIndex >= 0 && animationIndex == aniIndex && !IsPause()))
            return;
        (transitionDuration, transitionProgress, isInTransition) = (0, 1, false);
        if (animationIndex < 0 || animationIndex >= aniInfo.Length)
        {
            Log.Warning("The requested animation index is out of the count.");
            return;
        }

        (preAniIndex, preAniFrame) = (aniIndex, (int)(curFrame + 0.5f));
        (aniIndex, curFrame, speedParameter) = (animationIndex, 0, 1);
        (eventIndex, aniEvent) = (-1, null);
        (aniTextureIndex, Mode) = (aniInfo[aniIndex].textureIndex, aniInfo[aniIndex].wrapMode);
    }

    public void CrossFade(string animationName, float duration) => CrossFade(FindAnimationInfo(NameHash.Of(animationName)), duration);

    public void CrossFade(int animationIndex, float duration)
    {
        PlayAnimation(animationIndex);
        (isInTransition, transitionDuration, transitionTimer, transitionProgress) = (duration > 0, duration, 0, duration > 0 ? 0 : 1);
    }

    public void Pause() => speedParameter = 0;

    public void Stop() => (aniIndex, preAniIndex, eventIndex, aniEvent, curFrame) = (-1, -1, -1, null, 0);

    /// <summary>Lights the body up for a moment, so that a hit shows.</summary>
    public void Flash() => struckAt = Time.Now;

    /// <summary>Takes the place of another of its kind at once, in that one's pose and look.</summary>
    public void ContinueFrom(GpuCrowd other)
    {
        Join();
        PlayAnimation(other.aniIndex);
        (curFrame, matProperties, shade, struckAt) = (other.curFrame, other.matProperties, other.shade, Time.Now);
    }

    /// <summary>Has a rigid instance drawn on one of this one's bones, in this one's frame.</summary>
    public void Attach(string boneName, GpuCrowd attachment)
    {
        if (GetBoneIdx(boneName) is not (>= 0 and var bone))
        {
            Log.Error("Can't find the bone.");
        }
        else if (attachment.prototype.Prototype.GetInChildren<MeshRenderer>(includeInactive: true) is null)
        {
            Log.Error("The attachment doesn't have a Renderer");
        }
        else
        {
            (attachment.parentInstance, attachment.Model) = (this, GpuCrowdMgr.Instance.ModelOf(attachment.prototype, Model, bone));
            listAttachment.Add(attachment);
        }
    }

    public bool InitializeAnimation()
    {
        if (prototype is null)
        {
            Log.Error("The prototype is NULL. Please select the prototype first.");
            return false;
        }

        isMeshRender = !CrowdModel.IsSkinned(prototype);
        if (isMeshRender)
            Model ??= GpuCrowdMgr.Instance.ModelOf(prototype);
        else if (AnimationManager.Instance.FindAnimationInfo(prototype, this) is { } baked)
            Prepare(baked);
        return true;
    }

    /// <summary>Takes the baked data. An enemy begins its life anew now that it can move, unless it has already lost it.</summary>
    public void Prepare(BakedAnimations baked)
    {
        (aniInfo, Model) = (baked.listAniInfo, GpuCrowdMgr.Instance.ModelOf(prototype));
        if (Get<EnemyController>() is not { } brain)
            PlayAnimation(0);
        else if (brain is not CrowdEnemyController { IsCorpse: true })
            brain.Initialize(brain.m_FreeRoam);
    }

    public void UpdateAnimation()
    {
        if (GetCurrentAnimationInfo() is not { } animation || IsPause())
            return;
        if (applyRootMotion)
            ApplyRootMotion(animation);
        if (isInTransition)
            AdvanceFade();

        var last = animation.totalFrame - 1;
        curFrame += playSpeed * speedParameter * Time.Delta * animation.fps;
        if (curFrame < 0 || curFrame > last)
            Wrap(last);

        foreach (var attachment in listAttachment)
            attachment.OrNull()?.Transform.SetPose(Transform.Position, Transform.Rotation);
        RaiseEvent(animation);
    }

    public void UpdateLod(Vector3 cameraPosition)
    {
        if ((lodFrequencyCount += Time.RealDelta) < lodCalculateFrequency)
            return;
        var sqDistance = Vector3.DistanceSquared(cameraPosition, Transform.Position);
        lodLevel = Math.Min(sqDistance < SqNearRange ? 0 : sqDistance < SqMiddleRange ? 1 : 2, Model!.Levels.Length - 1);
        lodFrequencyCount = 0;
    }

    protected override void OnStarted() => Join();

    protected override void OnEnabled() => Show(true);

    protected override void OnDisabled() => Show(false);

    void Join()
    {
        if (hasJoined)
            return;
        (hasJoined, layer) = (true, Object.Layer);
        GpuCrowdMgr.Instance.AddInstance(this);
    }

    void Show(bool shown)
    {
        (playSpeed, visible) = (shown ? 1 : 0, shown);
        foreach (var attachment in listAttachment)
            attachment.OrNull()?.Object.SetActive(shown);
    }

    void AdvanceFade()
    {
        transitionTimer += Time.Delta;
        transitionProgress = MathF.Min(transitionTimer / transitionDuration, 1);
        if (transitionProgress >= 1)
            (isInTransition, preAniIndex, preAniFrame) = (false, -1, -1);
    }

    void Wrap(int last)
    {
        var early = curFrame < 0;
        if (Mode is WrapMode.Default or WrapMode.Once)
            Pause();
        else if (Mode == WrapMode.Loop)
            curFrame += early ? last : -last;
        else if (Mode == WrapMode.PingPong)
            (curFrame, speedParameter) = early ? (-curFrame, MathF.Abs(speedParameter)) : (2 * last - curFrame, -MathF.Abs(speedParameter));
        curFrame = Math.Clamp(curFrame, 0, last);
    }

    /// <summary>At most one a frame. The search resumes at the last event found, so a loop repeats only that one.</summary>
    void RaiseEvent(AnimationInfo animation)
    {
        var time = curFrame / animation.fps;
        for (var i = Math.Max(eventIndex, 0); aniEvent is null && i < animation.eventList.Length; i++)
        {
            if (animation.eventList[i].time > time)
                (aniEvent, eventIndex) = (animation.eventList[i], i);
        }

        if (aniEvent is not { } due || due.time > time)
            return;
        aniEvent = null;
        if (!NamedCalls.Send(Object, due.function, due))
            Log.Error($"{this} has no receiver for the event \"{due.function}\".");
    }

    void ApplyRootMotion(AnimationInfo animation)
    {
        if ((int)curFrame + 1 >= animation.velocity.Length)
            return;
        var velocity = Transform.LocalRotation * (animation.velocity[(int)curFrame] * Transform.LocalScale.Y);
        if (agent is null)
        {
            Transform.LocalPosition += velocity * Time.Delta;
            return;
        }

        (agent.Velocity, agent.Speed, agent.AngularSpeed) = (velocity * playSpeed, 0, 0);
        Transform.Rotation = Rotation.Look(Maths.Lerp(Transform.Forward, (agent.SteeringTarget - Transform.Position).Normalized, Time.Delta * m_RotSpeed));
    }

    readonly record struct HashKey(int Hash) : IComparable<AnimationInfo>
    {
        public int CompareTo(AnimationInfo? other) => Hash.CompareTo(other!.animationNameHash);
    }
}
