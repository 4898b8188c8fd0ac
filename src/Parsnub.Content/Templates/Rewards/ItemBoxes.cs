/*
 * Builds the floating parcels and hides a gift in each. Coins and Leaf differ in the collectable
 * that they make at the box's centre; Wrap then builds the parcel around it and hands it to an
 * ItemBox. When that component raises onDisable, the parcel loses its ribbon, sparkles, sounds and
 * bounces, while its model stays in place.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Parcels that hang in the air and give up a gift when they are bumped from below.</summary>
public static class ItemBoxes
{
    const float Size = 1.7f;
    const float UsualClearance = 3.8f;

    static readonly Material spent = new() { Color = Color.Hex(0x8F86B8) };

    static readonly Mesh boxMesh = Shape.Mesh(() =>
        Shapes.RoundBox(Size, Size, Size, 0.2f, 2).Painted(Color.Hex(0x1FB5B0), Color.Hex(0x5FE3D0))
    );

    static readonly Mesh ribbonMesh = Shape.Mesh(() =>
    {
        // The band is 0.06 larger than the parcel, so it stands 0.03 proud of the faces that it
        // crosses. Squeezed to 0.24, it is about 0.42 wide.
        var band = Shapes.RoundBox(Size + 0.06f, Size + 0.06f, Size + 0.06f, 0.2f, 2).Scaled(0.24f, 1, 1);
        var loop = Shapes
            .Torus(0.24f, 0.1f, 8, 4)
            .Turned(90, 0, 0)
            .Scaled(1.35f, 0.8f, 1.6f)
            .Turned(0, 0, 24)
            .At(0.36f, 0.2f, 0);
        var bow = (loop.Paired() + Shapes.Ball(0.17f, 6).At(0, 0.08f, 0)).At(0, Size / 2, 0);
        // Templates.Coins is spelled out because plain Coins means the method in this class.
        return (band + band.Turned(0, 90, 0) + bow).Painted(Templates.Coins.Gold);
    });

    /// <param name="clearance">From the ground to its underside.</param>
    public static SceneObject Coins(string name, Vector3 ground, int count = 5, float clearance = UsualClearance) =>
        Wrap(name, Templates.Coins.Hoard(CentreOver(ground, clearance), count));

    /// <inheritdoc cref="Coins"/>
    public static SceneObject Leaf(string name, Vector3 ground, float clearance = UsualClearance) =>
        Wrap(name, Pickups.BuildLeaf(CentreOver(ground, clearance)));

    /// <summary>
    /// Clearance is measured to the underside, so half the box is added: the usual 3.8 puts the
    /// centre 4.65 above the ground.
    /// </summary>
    static Vector3 CentreOver(Vector3 ground, float clearance) => ground + Vector3.Up * (clearance + Size / 2);

    // One item only, because a box releases another in every frame of a bump.
    static SceneObject Wrap(string name, Collectable gift)
    {
        // A hoard comes hidden already, but a leaf from BuildLeaf does not, and it would show and
        // could be touched inside the box.
        gift.hidden = true;
        var box = Thing(name, gift.Position);
        box.Add(new BoxCollider { Size = new(Size) });
        var model = box.AddModel("Parcel", boxMesh, material: Glossy).Inked();
        var ribbon = model.AddModel("Ribbon", ribbonMesh, material: Glossy);
        // The shadow hangs from a child at the underside, so its reach is measured from there and
        // not from inside the parcel.
        box.AddChild("Shadow", Vector3.Down * Size / 2)
            .Add(
                new BlobShadow
                {
                    Radius = 0.95f,
                    Reach = 8,
                    DrawDistance = 45,
                }
            );

        var sparkle = Effects.Sparkle(box, Vector3.Up * Size / 2, size: 1.4f);
        var speaker = box.AddSpeaker();
        var itemBox = box.Add(
            new ItemBox
            {
                collectables = [gift],
                itemBoxRenderer = model.Get<MeshRenderer>(),
                emptyItemBoxMaterial = spent,
            }
        );
        itemBox.onDisable.Add(() =>
        {
            ribbon.Active = false;
            sparkle.Play();
            speaker.PlayEffect(Sounds.ItemBox);
            Tween.PunchScale(model, new(-0.2f, 0.45f, -0.2f), 0.6f);
        });
        return box;
    }
}
