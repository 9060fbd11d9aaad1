using Game.Framework;

namespace Game.Data;

/// <summary>The rules of an <see cref="ItemStack"/>, read against the catalogue and the saved rows.</summary>
public static class ItemStackRules
{
    extension(ItemStack stack)
    {
        public bool IsAvalible => DatastageManager.Catalogue.HasItem(stack.id);
        public bool IsEmpty => !stack.IsAvalible || stack.amount <= 0;
        /// <summary>What the player holds of this id; 0 for an id the catalogue does not have.</summary>
        public int SaveAmount => stack.GetItemData()?.GetSaveData().amount ?? 0;
        public bool IsEnought => stack.SaveAmount >= stack.amount;

        public ItemBaseData? GetItemData() => DatastageManager.Catalogue.GetItemData(stack.id);
        public T? GetItemData<T>() where T : ItemBaseData => stack.GetItemData() as T;

        /// <summary>Grants the stack: gear becomes owned (its amount ignored), anything else is added.</summary>
        public void Take()
        {
            if (stack.IsEmpty) return;
            var data = stack.GetItemData();
            if (data == null) return;
            var row = data.GetSaveData();
            if (data is WeaponData or EquipmentData)
            {
                if (row.level > 0) return;
                row.HanlderNotify(row.id);
                row.level = 0;
                return;
            }
            row.AddAmount(stack.amount);
        }

        /// <summary>Spends the stack; a short balance spends nothing and gives false.</summary>
        public bool Buy()
        {
            if (stack.IsEmpty) return false;
            var data = stack.GetItemData();
            if (data == null) return false;
            var row = data.GetSaveData();
            if (row.amount < stack.amount) return false;
            row.AddAmount(-stack.amount);
            return true;
        }
    }
}
