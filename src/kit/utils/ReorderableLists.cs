/*
 * Names a non-generic class for each element type, with all behaviour inherited from
 * ReorderableArray<T>.
 */
using Engine.Sound;
using Korvan.Equipment;
using Korvan.Items;

namespace Korvan;

public sealed class AudioClipList : ReorderableArray<AudioClip>;

public sealed class ItemPropertyDefinitionList : ReorderableArray<ItemPropertyDefinition>;

public sealed class ItemPropertyInfoList : ReorderableArray<ItemPropertyInfo>;

public sealed class ItemGeneratorList : ReorderableArray<ItemGenerator>;

public sealed class ContainerGeneratorList : ReorderableArray<ContainerGenerator>;

public sealed class FPArmsInfoList : ReorderableArray<FPArmsInfo>;

/// <summary>
/// The elements are EquipmentSkin, despite the list's name. The separate classes are not assignable
/// to one another, even with equal element types.
/// </summary>
public sealed class FPItemSkinsList : ReorderableArray<EquipmentSkin>;

public sealed class EquipmentHandlersList : ReorderableArray<EquipmentHandler>;
