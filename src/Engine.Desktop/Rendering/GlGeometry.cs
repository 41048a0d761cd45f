/*
 * Turns a draw list's calls into instanced OpenGL draws. Upload sends the list's instances to one
 * buffer and must run before Draw for that list, since the calls point into that buffer by
 * FirstInstance. For a call, the private Draw works out shader features and raster state, has
 * GlMaterials set them, then binds the mesh's copy, sends bones and shape weights if there are
 * any, and issues the draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Issues a pass's draw calls, feeding them their instances, bones and blend shapes.</summary>
internal sealed unsafe class GlGeometry(GL gl, GlCopies copies, GlMaterials materials) : IDisposable
{
    private const Features LightFeatures = Features.Shadows | Features.SoftShadows | Features.LocalLights;
    private const float ShadowDepthBias = -2;

    private readonly uint _instances = gl.GenBuffer();
    private readonly uint _skeleton = gl.GenBuffer();

    public void Upload(DrawList list)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Instances), BufferUsageARB.StreamDraw);
        // These values belong to the context, not to a vertex array, so they are set again for
        // each list.
        GlMesh.SetStandIns(gl);
    }

    public void Draw(DrawList list, ReadOnlySpan<DrawCall> calls, Features pass)
    {
        foreach (ref readonly DrawCall call in calls)
            Draw(list, call, pass);
    }

    public void Dispose() => gl.DeleteBuffers([_instances, _skeleton]);

    private static RasterState StateOf(in DrawCall call, Features pass)
    {
        Material material = call.Material;
        if (pass == Features.ShadowPass)
        {
            // A two-sided caster ignores the material's culling. The material's blending and depth
            // settings are not used for casters.
            VisibleSides casting = call.Casting == ShadowCasting.TwoSided ? VisibleSides.Both : material.Sides;
            return new RasterState(BlendMode.Opaque, casting, DepthTest.InFront, WritesDepth: true, ShadowDepthBias, call.Mirrored);
        }

        VisibleSides sides = call.IsOutline ? VisibleSides.Back : material.Sides;
        return new RasterState(material.Blend, sides, material.DepthTest, material.WritesDepth, material.DepthBias, call.Mirrored);
    }

    private static Features ShadingOf(in DrawCall call, Features pass)
    {
        if (pass == Features.ShadowPass)
            return pass;

        // & binds before |, so an outline loses its light features and then gains OutlinePass:
        // Shadows | LocalLights becomes OutlinePass alone.
        if (call.IsOutline)
            pass = pass & ~LightFeatures | Features.OutlinePass;
        if (!call.ReceivesShadows)
            pass &= ~(Features.Shadows | Features.SoftShadows);
        if (call.Material.Sides != VisibleSides.Front)
            pass |= Features.BackFaces;
        return pass | call.Material.Blend switch
        {
            BlendMode.Alpha => Features.BlendAlpha,
            BlendMode.Additive => Features.BlendAdditive,
            BlendMode.Multiply => Features.BlendMultiply,
            _ => Features.None,
        };
    }

    private void Draw(DrawList list, in DrawCall call, Features pass)
    {
        Shader shader = list.ReplacementShader ?? call.Material.Shader;
        // Pose counts from 1, with 0 for none: Pose 3 reads Poses[2]. The default has no bones, so
        // such a call is drawn unskinned.
        SkinPose pose = call.Pose > 0 ? list.Poses[call.Pose - 1] : default;
        Features features = ShadingOf(call, pass)
            | (shader.MovesVertices ? Features.MovesVertices : 0)
            | (pose.BoneCount > 0 ? Features.Skinned : 0)
            | (call.Pose > 0 && call.Mesh.BlendShapes.Count > 0 ? Features.BlendShapes : 0);

        // A postponed list may find that its mesh has been refilled since.
        if (call.Submesh >= call.Mesh.Submeshes.Length)
            return;
        // Comes before the uniforms below, since gl.Uniform4 writes to the program in use. A
        // shader that did not compile gives null and the call is skipped.
        if (materials.Use(shader, call.Material, call.Properties, features, StateOf(call, pass)) is not { } program)
            return;

        GlMesh mesh = copies.Of(call.Mesh);
        mesh.Bind(_instances, call.FirstInstance);
        if (pose.BoneCount > 0)
            SendBones(CollectionsMarshal.AsSpan(list.Bones).Slice(pose.FirstBone, pose.BoneCount));
        if ((features & Features.BlendShapes) != 0)
        {
            mesh.SelectShapes(pose.Shapes);
            gl.Uniform4(program.ShapeWeights, pose.ShapeWeights);
        }

        (int start, int count) = call.Mesh.Submeshes[call.Submesh];
        // A byte offset into the bound index buffer, not an address: start 300 gives 1200.
        // Widening to nint first keeps the product from overflowing an int.
        var indices = (void*)((nint)start * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, indices, (uint)call.InstanceCount);
    }

    private void SendBones(ReadOnlySpan<Affine> bones)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.SkeletonBinding, _skeleton);
        // Allocates fresh storage each time, so draws already queued keep their bones, and at full
        // size, so the block is backed even for a short skeleton. More than MaxBones bones would
        // not fit.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(SkinnedRenderer.MaxBones * sizeof(Affine)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, bones);
    }
}
