namespace Ombrelix.Game.Entities.Combat;

/// <summary>What champions and combat entities have in common. A defender's health is the quantity of its tile.</summary>
static class Defence
{
    extension(PhysicalEntity defender)
    {
        public FightCloud AddFightCloud(int tileNumber)
        {
            var fightCloud = defender.Add(defender.GetCharacterManager().fightCloud().At(0, .36f));
            fightCloud.UpdateSortingOrder(tileNumber);
            return fightCloud;
        }

        public void Teleport() =>
            defender.PlayDisposableAnimation(defender.GetCharacterManager().teleportAnimation, defender.dungeonTile);

        /// <summary>Answers whether the blow has beaten the defender.</summary>
        public bool TakeBlow(PhysicalEntity attacker)
        {
            var damage = (int)attacker.GetDamage();
            defender.healthDisplayElement?.DisplayDamage(-damage);
            defender.IncreaseQuantity(-Math.Min(damage, defender.GetQuantity()));
            return defender.GetQuantity() <= 0;
        }
    }
}
