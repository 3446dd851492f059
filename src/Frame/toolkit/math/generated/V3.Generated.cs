// Written by the toolkit's code generator (IO.Vector): edit the generator, not this file.
#nullable enable

namespace Game;

public static partial class V3
{
	///<summary>new Vec3(-1, 0, 0)</summary>
	public static readonly Vec3 l = new Vec3(-1, 0, 0);

	///<summary>new Vec3(1, 0, 0)</summary>
	public static readonly Vec3 r = new Vec3(1, 0, 0);

	///<summary>new Vec3(0, -1, 0)</summary>
	public static readonly Vec3 d = new Vec3(0, -1, 0);

	///<summary>new Vec3(0, 1, 0)</summary>
	public static readonly Vec3 u = new Vec3(0, 1, 0);

	///<summary>new Vec3(0, 0, -1)</summary>
	public static readonly Vec3 b = new Vec3(0, 0, -1);

	///<summary>new Vec3(0, 0, 1)</summary>
	public static readonly Vec3 f = new Vec3(0, 0, 1);

	///<summary>new Vec3(0, 0, 0)</summary>
	public static readonly Vec3 O = new Vec3(0, 0, 0);

	///<summary>new Vec3(1, 1, 1)</summary>
	public static readonly Vec3 I = new Vec3(1, 1, 1);

	///<summary>new Vec3(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity)</summary>
	public static readonly Vec3 negInf = new Vec3(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity);

	///<summary>new Vec3(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity)</summary>
	public static readonly Vec3 posInf = new Vec3(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);

	///<summary>new Vec3(-1, -1, -1)</summary>
	public static readonly Vec3 nnn = new Vec3(-1, -1, -1);

	///<summary>new Vec3(-1, -1, 0)</summary>
	public static readonly Vec3 nnz = new Vec3(-1, -1, 0);

	///<summary>new Vec3(-1, -1, 1)</summary>
	public static readonly Vec3 nnp = new Vec3(-1, -1, 1);

	///<summary>new Vec3(-1, 0, -1)</summary>
	public static readonly Vec3 nzn = new Vec3(-1, 0, -1);

	///<summary>new Vec3(-1, 0, 0)</summary>
	public static readonly Vec3 nzz = new Vec3(-1, 0, 0);

	///<summary>new Vec3(-1, 0, 1)</summary>
	public static readonly Vec3 nzp = new Vec3(-1, 0, 1);

	///<summary>new Vec3(-1, 1, -1)</summary>
	public static readonly Vec3 npn = new Vec3(-1, 1, -1);

	///<summary>new Vec3(-1, 1, 0)</summary>
	public static readonly Vec3 npz = new Vec3(-1, 1, 0);

	///<summary>new Vec3(-1, 1, 1)</summary>
	public static readonly Vec3 npp = new Vec3(-1, 1, 1);

	///<summary>new Vec3(0, -1, -1)</summary>
	public static readonly Vec3 znn = new Vec3(0, -1, -1);

	///<summary>new Vec3(0, -1, 0)</summary>
	public static readonly Vec3 znz = new Vec3(0, -1, 0);

	///<summary>new Vec3(0, -1, 1)</summary>
	public static readonly Vec3 znp = new Vec3(0, -1, 1);

	///<summary>new Vec3(0, 0, -1)</summary>
	public static readonly Vec3 zzn = new Vec3(0, 0, -1);

	///<summary>new Vec3(0, 0, 0)</summary>
	public static readonly Vec3 zzz = new Vec3(0, 0, 0);

	///<summary>new Vec3(0, 0, 1)</summary>
	public static readonly Vec3 zzp = new Vec3(0, 0, 1);

	///<summary>new Vec3(0, 1, -1)</summary>
	public static readonly Vec3 zpn = new Vec3(0, 1, -1);

	///<summary>new Vec3(0, 1, 0)</summary>
	public static readonly Vec3 zpz = new Vec3(0, 1, 0);

	///<summary>new Vec3(0, 1, 1)</summary>
	public static readonly Vec3 zpp = new Vec3(0, 1, 1);

	///<summary>new Vec3(1, -1, -1)</summary>
	public static readonly Vec3 pnn = new Vec3(1, -1, -1);

	///<summary>new Vec3(1, -1, 0)</summary>
	public static readonly Vec3 pnz = new Vec3(1, -1, 0);

	///<summary>new Vec3(1, -1, 1)</summary>
	public static readonly Vec3 pnp = new Vec3(1, -1, 1);

	///<summary>new Vec3(1, 0, -1)</summary>
	public static readonly Vec3 pzn = new Vec3(1, 0, -1);

	///<summary>new Vec3(1, 0, 0)</summary>
	public static readonly Vec3 pzz = new Vec3(1, 0, 0);

	///<summary>new Vec3(1, 0, 1)</summary>
	public static readonly Vec3 pzp = new Vec3(1, 0, 1);

	///<summary>new Vec3(1, 1, -1)</summary>
	public static readonly Vec3 ppn = new Vec3(1, 1, -1);

	///<summary>new Vec3(1, 1, 0)</summary>
	public static readonly Vec3 ppz = new Vec3(1, 1, 0);

	///<summary>new Vec3(1, 1, 1)</summary>
	public static readonly Vec3 ppp = new Vec3(1, 1, 1);

	///<summary>Vec3 x</summary>
	public static Vec3 X(Vec3 v, float x) => new Vec3(x, v.Y, v.Z);

	///<summary>Vec3 y</summary>
	public static Vec3 Y(Vec3 v, float y) => new Vec3(v.X, y, v.Z);

	///<summary>Vec3 z</summary>
	public static Vec3 Z(Vec3 v, float z) => new Vec3(v.X, v.Y, z);

	///<summary>Vec3 x y</summary>
	public static Vec3 Xy(Vec3 v, float x, float y) => new Vec3(x, y, v.Z);

	///<summary>Vec3 x z</summary>
	public static Vec3 Xz(Vec3 v, float x, float z) => new Vec3(x, v.Y, z);

	///<summary>Vec3 y z</summary>
	public static Vec3 Yz(Vec3 v, float y, float z) => new Vec3(v.X, y, z);

	///<summary>Vec3-г Vec3-д үржинэ</summary>
	public static Vec3 Mul(Vec3 a, Vec3 b) => new Vec3(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

	///<summary>Vec3-г Vec3-д хуваана</summary>
	public static Vec3 Div(Vec3 a, Vec3 b) => new Vec3(a.X / b.X, a.Y / b.Y, a.Z / b.Z);
}
