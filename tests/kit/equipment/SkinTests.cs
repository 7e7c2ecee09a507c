/*
 * Checks how held items and the player's arms change their looks. One test lets an integer
 * property of the item choose its skin, the other moves through two pairs of arms by index.
 */
using Engine.Rendering;
using Korvan.Equipment;

namespace Tests;

public class SkinTests : RigTest
{
    [Fact]
    public void An_item_wears_the_skin_it_remembers_and_remembers_the_next()
    {
        Material[] paints = [new(), new(), new()];
        var item = new EquipmentItem();
        var held = Held(First, item, new EquipmentItemInfo());
        item.EModel.m_EquipmentModel = held.Add<MeshRenderer>();
        // The skin is remembered in Ammo, the integer that Start fills from its loaded argument.
        item.EModel.m_FPModelSettings =
            new() { SkinIDProperty = "Ammo", Skins = [.. paints.Select(paint => new EquipmentSkin("", null!, [paint]))] };
        Start(held, loaded: 7);
        var model = Player.GetInChildren<MeshRenderer>()!;
        // The remembered 7 lies past the last index, 2, and the last skin is expected. Wrapping
        // round would give 7 % 3 = 1 instead.
        Assert.Same(paints[2], model.SharedMaterial);

        Player.ActiveEquipmentItem.Val!.EModel.UpdateSkin();
        // After skin 2 comes skin 0, and the new index has to be written back to the item in the
        // holster.
        Assert.Equal((paints[0], 0), (model.SharedMaterial, Holster[0].Item!.GetProperty("Ammo")!.Integer));
    }

    [Fact]
    public void The_arms_go_round_their_looks_and_take_the_held_items_field_of_view()
    {
        Start(Held(First, new EquipmentItem(), new EquipmentItemInfo()));
        MeshRenderer bare = new() { SharedMaterial = new() }, gloved = new() { SharedMaterial = new() };
        var arms = Spawn(new FPArmsHandler
        {
            m_EquipmentHandler = Player.GetInChildren<EquipmentHandler>()!,
            m_LeftArm = new(),
            m_RightArm = new(),
            m_FPArms = [new("Bare", bare, bare), new("Gloved", gloved, gloved)],
        });
        // Index 1 is the last pair, so the next one has to be 0, handed back through the ref
        // argument.
        var selected = 1;
        arms.UpdateArms(ref selected);
        Holster.SelectedSlot.Set(2);
        Host.Run(1);
        Assert.Equal((0, bare.SharedMaterial), (selected, arms.m_RightArm.SharedMaterial));
        Assert.Equal(EquipmentModelInfo.DefaultFOV, bare.SharedMaterial.GetFloat("_FOV"));
    }
}
