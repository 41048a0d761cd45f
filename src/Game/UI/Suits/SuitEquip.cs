namespace MoltriZevrin.Game.UI;

/// <summary>Dresses a rig: swaps its body for a suit's, and looks after the attachments, props and ability that go with it.</summary>
public sealed partial class SuitEquip : Component
{
    /// <summary>The blend shape that draws a suit in under a hoodie.</summary>
    private const int TuckShape = 0;

    public required Animator animator;

    /// <summary>The rig's own body: its bones are the skeleton, and it is hidden once a suit is worn.</summary>
    public required SkinnedRenderer Default_SkinnedMeshRender;

    /// <summary>Replaces the materials of whatever is worn, keeping their pictures: a hologram, say.</summary>
    public Material? EffectMaterial;

    /// <summary>This is the hero himself.</summary>
    public bool _main;

    /// <summary>The hero puts on his saved suit and ability when he wakes.</summary>
    public bool _autoLoad;

    public SingleAbility[] _abilities = [];
    public SuitPropOffsetter[] _props = [];

    private readonly Dictionary<string, Transform> boneDict = [];
    private readonly List<SceneObject> _createdAttachments = [];
    private readonly List<Texture> _accessoryTextures = [];
    private bool _cached;
    private string _equipedAbility = "";
    private ZevrinTalk? _talk;
    private ZevrinBlink? _blink;

    /// <summary>The suit being worn, if any.</summary>
    public SkinnedRenderer? Created_SkinnedMeshRender { get; private set; }

    public void CacheBones()
    {
        if (_cached)
            return;

        foreach (Transform bone in Default_SkinnedMeshRender.Bones)
            boneDict.TryAdd(bone.Owner.Name, bone);
        (_talk, _blink, _cached) = (Owner.Get<ZevrinTalk>(), Owner.Get<ZevrinBlink>(), true);
        if (!_main || !_autoLoad)
            return;

        string savedAbility = GetEquippedAbility();
        RefreshFree();
        TransferSkin(SuitHolder.AllSuits[EquipedSuitIndex()]);
        SetAbility(savedAbility, true);
    }

    /// <summary>Wears a suit of the catalogue and remembers it.</summary>
    public void EquipByIndex(int index)
    {
        SetEquipedSuitIndex(index);
        TransferSkin(SuitHolder.AllSuits[index]);
    }

    public void EquipSuitStudio(Texture? texture)
    {
        TransferSkin(SuitHolder.SuitStudioSuit);

        // The blank suit's own material is shared with the studio and every other rig.
        if (Created_SkinnedMeshRender is { } worn)
            worn.Material = Pictured(worn.Material, texture);
    }

    public void TransferSkin(SuitData? data)
    {
        if (data is null)
        {
            Log.Error("Suit Data is null");
            return;
        }

        CacheBones();
        TakeOff();
        SkinnedRenderer worn = Created_SkinnedMeshRender = Wear(data.SuitMesh, Default_SkinnedMeshRender.Transform.Parent);
        worn.Materials = [.. data.Materials.Select(material => EffectMaterial is null ? material
            : Pictured(EffectMaterial, material.MainTexture))];
        Default_SkinnedMeshRender.Owner.Active = false;

        if (_talk is not null)
            (_talk._mouthBlendshapeMesh, _talk._blendshapeIndex) = (data.MouthIndex >= 0 ? worn : null, data.MouthIndex);
        if (_blink is not null)
            (_blink.skinnedMesh, _blink.blinkBlendshapeIndex) = (data.BlinkIndex >= 0 ? worn : null, data.BlinkIndex);
        foreach (SuitPropOffsetter prop in _props)
            prop.ApplyPose(data.SuitName);
        foreach (SuitData.SuitAttachment attachment in data.SuitAttachments)
            SuitAttach(attachment);
        DisableAbility();
    }

    public void SuitAttach(SuitData.SuitAttachment attachment)
    {
        Transform? bone = animator.FindBone(attachment._attachedBone);
        SceneObject copy = attachment._attachment.Spawn(bone);
        _createdAttachments.Add(copy);
        if (bone is null)
        {
            Log.Error($"{attachment._attachedBone} is Missing for Attachment");
            return;
        }

        copy.Transform.SetLocal(attachment._position, Quaternion.Euler(attachment._rotation));
        copy.SetLayerOfTree(Default_SkinnedMeshRender.Owner.Layer);
    }

    /// <summary>Adds an accessory to the suit being worn, painted with the image file at the path <paramref name="texture"/>.</summary>
    public void TransferAccessory(SuitHolder.SuitStudioAccessory accessory, string texture)
    {
        SkinnedRenderer suit = Created_SkinnedMeshRender ?? throw new InvalidOperationException("An accessory needs a suit under it.");
        SkinnedRenderer worn = Wear(accessory.CYS_Skin, suit.Transform);
        Texture? picture = Utilities.GetTextureFromPath(texture, true);
        if (picture is not null)
            _accessoryTextures.Add(picture);
        worn.Materials = [Pictured(EffectMaterial ?? accessory.CYS_Mesh.Build(out _).Material, picture)];
        if (EffectMaterial is not null)
            worn.Material.Queue = EffectMaterial.Queue - 1;
        FixAccessory(accessory);
    }

    public void FixAccessory(SuitHolder.SuitStudioAccessory accessory)
    {
        if (EffectMaterial is null && accessory.Name.Equals("hoodie", StringComparison.OrdinalIgnoreCase))
            Created_SkinnedMeshRender?.SetBlendShapeWeight(TuckShape, SkinnedRenderer.FullWeight);
    }

    /// <summary>Turns every ability off, then the named one on if asked, and saves which is on.</summary>
    public void SetAbility(string abilityName, bool enable)
    {
        if (abilityName.Length == 0 || _abilities.Length == 0)
            return;

        foreach (SingleAbility ability in _abilities)
            ability.OnAbilityDisable();

        SingleAbility? chosen = enable ? Array.Find(_abilities, ability => ability.AbilityName == abilityName) : null;
        chosen?.OnAbilityEnable();
        _equipedAbility = chosen?.AbilityName ?? "";
        Preferences.SetString(EquipedAbility, _equipedAbility);
    }

    public void EnableAbility(string abilityName)
    {
        if (abilityName != _equipedAbility)
            SetAbility(abilityName, true);
    }

    public void DisableAbility() => SetAbility(_equipedAbility, false);

    public void EnableProp(int index, bool enable) => _props[index].Owner.Active = enable;

    protected override void OnWake()
    {
        CacheBones();
        foreach (SuitPropOffsetter prop in _props)
            prop.Owner.Active = false;
    }

    private static Material Pictured(Material material, Texture? picture) => material.Copy().With(copy => copy.MainTexture = picture);

    private void TakeOff()
    {
        // The accessories' pictures were loaded for this rig alone; what the catalogue shares stays on the card.
        foreach (Texture picture in _accessoryTextures)
            picture.Release();
        _accessoryTextures.Clear();
        Created_SkinnedMeshRender?.Owner.Destroy();
        foreach (SceneObject attachment in _createdAttachments)
            attachment.Destroy();
        _createdAttachments.Clear();
    }

    /// <summary>Copies a skin onto this rig's bones; a bone that the rig lacks stays the skin's own.</summary>
    private SkinnedRenderer Wear(Template<SkinnedRenderer> skin, Transform? parent)
    {
        SkinnedRenderer worn = skin.Spawn(parent);
        worn.Bones = [.. worn.Bones.Select(bone => boneDict.GetValueOrDefault(bone.Owner.Name, bone))];
        (worn.Shadows, worn.ReceivesShadows, worn.DetailBias) =
            (Default_SkinnedMeshRender.Shadows, Default_SkinnedMeshRender.ReceivesShadows, Default_SkinnedMeshRender.DetailBias);
        worn.Owner.Layer = Default_SkinnedMeshRender.Owner.Layer;
        return worn;
    }

    /// <summary>An ability that this rig can show, with what the scene does to turn it on and off.</summary>
    public sealed record SingleAbility(string AbilityName, Action OnAbilityEnable, Action OnAbilityDisable);
}
