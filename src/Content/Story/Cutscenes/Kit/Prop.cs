namespace MoltriZevrin.Content.Cutscenes;

/// <summary>Something Zevrin holds in a cutscene: what it looks like, and how it sits on one of his bones.</summary>
public sealed record Prop(string Name, HumanBone Bone, Vector3 Position, Vector3 Angles, Action<SceneObject> Build)
{
    /// <summary>The prop, switched off on the set until the cutscene puts it on him.</summary>
    public CutsceneProp AddTo(SceneObject set)
    {
        SceneObject prop = set.AddChild(Name);
        Build(prop);
        prop.Active = false;
        return prop.Add(new CutsceneProp { _attachBone = Bone, _position = Position, _rotation = Angles });
    }
}
