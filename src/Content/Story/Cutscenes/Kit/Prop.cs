namespace MoltriZevrin.Content.Cutscenes;

/// <summary>Something held in a cutscene: what it looks like, and how it sits on one of the holder's bones.</summary>
public sealed record Prop(string Name, HumanBone Bone, Vector3 Position, Vector3 Angles, Action<SceneObject> Build)
{
    /// <summary>The prop for Zevrin, switched off on the set until the cutscene puts it on him.</summary>
    public CutsceneProp AddTo(SceneObject set)
    {
        SceneObject prop = set.AddChild(Name);
        Build(prop);
        prop.Active = false;
        return prop.Add(new CutsceneProp { _attachBone = Bone, _position = Position, _rotation = Angles });
    }

    /// <summary>The prop in someone else's hand for the whole scene: a child of their bone, so that it goes with it.</summary>
    public void PutIn(SkinnedRenderer holder) => Build(holder.Bones[(int)Bone].Owner.AddChild(Name, Position, Quaternion.Euler(Angles)));
}
