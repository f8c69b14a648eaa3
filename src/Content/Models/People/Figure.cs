namespace Qelvane.Kestomart.Content;

/// <summary>
/// A person as a hierarchy of named parts, about 1.7 tall, standing on the origin and facing +Z. The clips of
/// <see cref="FigureClips"/> move these parts.
/// </summary>
public sealed class Figure
{
    /// <summary>Everything; it hops, spins and leans. What is carried before the body hangs here.</summary>
    public const string Rig = "Rig";

    public const string Trunk = "Trunk";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Tail = "Ponytail";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";

    /// <summary>Builds the parts under an object, which is then the one to take the animator.</summary>
    public Figure(SceneObject parent, Look look)
    {
        Root = parent.Child(Rig);
        Root.Transform.LocalScale = new Vector3(look.Size);
        Part(Root, LegL, look.Leg, new(-0.125f * look.Girth, BodyModel.LegLength, 0));
        Part(Root, LegR, look.Leg, new(0.125f * look.Girth, BodyModel.LegLength, 0));
        Torso = Part(Root, Trunk, look.Torso, new(0, BodyModel.LegLength, 0));
        LeftHand = AddArm(ArmL, look, -1);
        RightHand = AddArm(ArmR, look, 1);

        // Chin up: the camera looks down on everyone.
        var skull = Part(Torso.Child(Head, new(0, 0.5f, 0)), "Skull", look.Head, new(0, 0.29f, 0), new(-18, 0, 0));
        Part(skull, Eyes, look.Eyes, default).Get<MeshRenderer>()!.CastsShadows = false;
        if (look.HairStyle == HairStyle.Ponytail)
            Part(skull, Tail, HairModel.Tail(look), new(0, 0.28f, -0.34f));
    }

    public SceneObject Root { get; }

    public SceneObject Torso { get; }

    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    /// <summary>Adds a child that shows a mesh, turned by Euler degrees.</summary>
    public static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 at = default, Vector3 turn = default)
    {
        var part = parent.Child(name, at);
        part.Transform.LocalRotation = Quaternion.Euler(turn);
        part.Add(new MeshRenderer(mesh));
        return part;
    }

    private SceneObject AddArm(string name, Look look, int side) =>
        Part(Torso, name, look.Arm, new(side * 0.275f * look.Girth, 0.39f, 0)).Child("Hand", new(0, -BodyModel.ArmLength, 0));
}
