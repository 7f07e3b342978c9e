namespace Florvane.Content;

public static class SoundResources
{
    public static void Register()
    {
        foreach (string name in Names) Resources.Add("Sounds/" + name, () => new AudioClip(name, () => new float[2]));
        foreach (string name in "run island_1 island_2 battle_1 battle_2 catch".Split(' '))
            Resources.Add("Music/" + name, () => new AudioClip(name, () => new float[2]));
    }

    static string[] Names => "Countdown,Footstep,FormUpFx,Music_Lose,Music_Win,attack_effect,beam,button click,buy_change_thanh_cong,clone,coin_collect_short,collect_item,collect_skin,dan1,egg_crack,enemy_die,finish_line,gate_open,house_appear,item_coin_collect,item_reward_collect,jump_land,jump_pad,monster_xuathien,open_popup,pet_enter_house,pet_hit,pet_upgrade_level_basic,player_hurt,power_explosion,power_shot,reload,rocket_launch,shield_up,skin_wear,throwing".Split(',');
}
