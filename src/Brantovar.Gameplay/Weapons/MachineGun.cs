namespace Brantovar.Gameplay.Weapons;

/// <summary>A turret gun. An aircraft that has one aims its machine gun at enemy aircraft by itself.</summary>
public sealed class MachineGun : AimController;
