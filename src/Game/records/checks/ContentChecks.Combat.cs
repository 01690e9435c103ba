internal sealed partial class ContentChecks
{
    /// <summary>
    /// Goes through the records by type; the overloads of Check hold the rules for one skill,
    /// projectile or enemy.
    /// </summary>
    private void CheckCombat()
    {
        var skills = content.All<Skill>();
        ExpectInFolder(skills.Exists(skill => skill.id == Skill.StartingId), "skills",
            $"the starting attack, with id {Skill.StartingId}");
        skills.ForEach(Check);
        content.All<DBullet>().ForEach(Check);
        content.All<EnemyInfo>().ForEach(Check);
        foreach (var buff in content.All<Buff>())
            Expect(buff.maxLayers >= 1, buff, nameof(buff.maxLayers), "1 or more");
    }

    private void Check(Skill skill)
    {
        // These two rules concern only skills that shoot, since the slots are read when a 弹道 skill
        // is fired.
        if (skill.skillTargetSelectType == SkillTargetSelectType.弹道)
        {
            Expect(skill.bulletNum.Any(count => count > 0), skill, nameof(skill.bulletNum), "a 弹道 skill to fire a projectile");
            // Zip pairs each count with the projectile of its slot: counts 2, 0 with A and none
            // pass, but 2, 1 with A and none are reported, as the second slot would fire nothing.
            Expect(skill.bulletNum.Zip(skill.bulletId).All(slot => slot.First <= 0 || slot.Second != null),
                skill, nameof(skill.bulletId), "a projectile in every slot that fires one");
        }
        // Runs for skills of every target type. An effect that adds a state needs the buff to add,
        // and one that summons needs the enemy to bring in.
        foreach (var effect in skill.effectList)
        {
            if (effect.effectType == EffectType.附加状态)
                ExpectSet(effect, nameof(effect.buff));
            if (effect.effectType == EffectType.召唤)
                ExpectSet(effect, nameof(effect.enemyInfo));
        }
    }

    private void Check(DBullet bullet)
    {
        Expect(bullet.liveTime > 0, bullet, nameof(bullet.liveTime), "a positive number of seconds");
        // The speed is a range from X to Y. Equal ends pass: 5 to 5 is valid, 6 to 5 is reported.
        Expect(bullet.bulletSpeed.X <= bullet.bulletSpeed.Y, bullet, nameof(bullet.bulletSpeed), "the lower speed first");
    }

    private void Check(EnemyInfo enemy)
    {
        Expect(enemy.hp > 0, enemy, nameof(enemy.hp), "more than 0");
        Expect(enemy.hpMax > 0, enemy, nameof(enemy.hpMax), "more than 0");
        // A 远程 enemy must name its projectile; for other types a missing one is not reported.
        if (enemy.enemyType == EnemyType.远程)
            ExpectSet(enemy, nameof(enemy.bullet));
        // An enemy's skill comes back only by counting its cooldown down, so without one it is used once a life.
        foreach (var skill in enemy.skills.Where(skill => skill.cd <= 0))
            reader.Report(enemy, nameof(enemy.skills), $"expected skills with a cd above 0, but {skill} has {skill.cd}");
    }
}
