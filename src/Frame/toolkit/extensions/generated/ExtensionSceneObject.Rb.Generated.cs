// Written by the toolkit's code generator (IO.ExtensionFamilyRb): edit ExtensionRigidBody, not this file.
#nullable enable
using Engine;

namespace Game;

public static partial class ExtensionSceneObject
{
	///<summary>rigidbody-г авна</summary>
	public static RigidBody? Rb(this SceneObject a)
	{
		return a.Gc<RigidBody>();
	}

	///<summary>Freezes exactly the axes whose flag is true (all false: none).</summary>
	public static void RbConstraints(this SceneObject a, bool isFrzPosX = false, bool isFrzPosY = false, bool isFrzPosZ = false, bool isFrzRotX = false, bool isFrzRotY = false, bool isFrzRotZ = false)
	{
		ExtensionRigidBody.Constraints(Rb(a)!, isFrzPosX, isFrzPosY, isFrzPosZ, isFrzRotX, isFrzRotY, isFrzRotZ);
	}

	///<summary>Freezes every position and rotation axis.</summary>
	public static void RbFreezeAll(this SceneObject a)
	{
		ExtensionRigidBody.FreezeAll(Rb(a)!);
	}

	///<summary>Freezes the position axes only.</summary>
	public static void RbFreezePos(this SceneObject a)
	{
		ExtensionRigidBody.FreezePos(Rb(a)!);
	}

	///<summary>Freezes the rotation axes only.</summary>
	public static void RbFreezeRot(this SceneObject a)
	{
		ExtensionRigidBody.FreezeRot(Rb(a)!);
	}

	///<summary>Clears every constraint.</summary>
	public static void RbNone(this SceneObject a)
	{
		ExtensionRigidBody.None(Rb(a)!);
	}

	///<summary>Stops the body's linear motion.</summary>
	public static void RbV0(this SceneObject a)
	{
		ExtensionRigidBody.V0(Rb(a)!);
	}

	///<summary>Sets whether gravity pulls the body.</summary>
	public static void RbUseG(this SceneObject a, bool useGravity = true)
	{
		ExtensionRigidBody.UseG(Rb(a)!, useGravity);
	}

	///<summary>Gravity no longer pulls the body.</summary>
	public static void RbNoG(this SceneObject a)
	{
		ExtensionRigidBody.NoG(Rb(a)!);
	}
}
