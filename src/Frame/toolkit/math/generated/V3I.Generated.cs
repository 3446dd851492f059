// Written by the toolkit's code generator (IO.Vector): edit the generator, not this file.
#nullable enable
using Engine;

namespace Game;

public static class V3I
{
	///<summary>new Vec3i(-1, 0, 0)</summary>
	public static readonly Vec3i l = new Vec3i(-1, 0, 0);

	///<summary>new Vec3i(1, 0, 0)</summary>
	public static readonly Vec3i r = new Vec3i(1, 0, 0);

	///<summary>new Vec3i(0, -1, 0)</summary>
	public static readonly Vec3i d = new Vec3i(0, -1, 0);

	///<summary>new Vec3i(0, 1, 0)</summary>
	public static readonly Vec3i u = new Vec3i(0, 1, 0);

	///<summary>new Vec3i(0, 0, -1)</summary>
	public static readonly Vec3i b = new Vec3i(0, 0, -1);

	///<summary>new Vec3i(0, 0, 1)</summary>
	public static readonly Vec3i f = new Vec3i(0, 0, 1);

	///<summary>new Vec3i(0, 0, 0)</summary>
	public static readonly Vec3i O = new Vec3i(0, 0, 0);

	///<summary>new Vec3i(1, 1, 1)</summary>
	public static readonly Vec3i I = new Vec3i(1, 1, 1);

	///<summary>new Vec3i(-1, -1, -1)</summary>
	public static readonly Vec3i nnn = new Vec3i(-1, -1, -1);

	///<summary>new Vec3i(-1, -1, 0)</summary>
	public static readonly Vec3i nnz = new Vec3i(-1, -1, 0);

	///<summary>new Vec3i(-1, -1, 1)</summary>
	public static readonly Vec3i nnp = new Vec3i(-1, -1, 1);

	///<summary>new Vec3i(-1, 0, -1)</summary>
	public static readonly Vec3i nzn = new Vec3i(-1, 0, -1);

	///<summary>new Vec3i(-1, 0, 0)</summary>
	public static readonly Vec3i nzz = new Vec3i(-1, 0, 0);

	///<summary>new Vec3i(-1, 0, 1)</summary>
	public static readonly Vec3i nzp = new Vec3i(-1, 0, 1);

	///<summary>new Vec3i(-1, 1, -1)</summary>
	public static readonly Vec3i npn = new Vec3i(-1, 1, -1);

	///<summary>new Vec3i(-1, 1, 0)</summary>
	public static readonly Vec3i npz = new Vec3i(-1, 1, 0);

	///<summary>new Vec3i(-1, 1, 1)</summary>
	public static readonly Vec3i npp = new Vec3i(-1, 1, 1);

	///<summary>new Vec3i(0, -1, -1)</summary>
	public static readonly Vec3i znn = new Vec3i(0, -1, -1);

	///<summary>new Vec3i(0, -1, 0)</summary>
	public static readonly Vec3i znz = new Vec3i(0, -1, 0);

	///<summary>new Vec3i(0, -1, 1)</summary>
	public static readonly Vec3i znp = new Vec3i(0, -1, 1);

	///<summary>new Vec3i(0, 0, -1)</summary>
	public static readonly Vec3i zzn = new Vec3i(0, 0, -1);

	///<summary>new Vec3i(0, 0, 0)</summary>
	public static readonly Vec3i zzz = new Vec3i(0, 0, 0);

	///<summary>new Vec3i(0, 0, 1)</summary>
	public static readonly Vec3i zzp = new Vec3i(0, 0, 1);

	///<summary>new Vec3i(0, 1, -1)</summary>
	public static readonly Vec3i zpn = new Vec3i(0, 1, -1);

	///<summary>new Vec3i(0, 1, 0)</summary>
	public static readonly Vec3i zpz = new Vec3i(0, 1, 0);

	///<summary>new Vec3i(0, 1, 1)</summary>
	public static readonly Vec3i zpp = new Vec3i(0, 1, 1);

	///<summary>new Vec3i(1, -1, -1)</summary>
	public static readonly Vec3i pnn = new Vec3i(1, -1, -1);

	///<summary>new Vec3i(1, -1, 0)</summary>
	public static readonly Vec3i pnz = new Vec3i(1, -1, 0);

	///<summary>new Vec3i(1, -1, 1)</summary>
	public static readonly Vec3i pnp = new Vec3i(1, -1, 1);

	///<summary>new Vec3i(1, 0, -1)</summary>
	public static readonly Vec3i pzn = new Vec3i(1, 0, -1);

	///<summary>new Vec3i(1, 0, 0)</summary>
	public static readonly Vec3i pzz = new Vec3i(1, 0, 0);

	///<summary>new Vec3i(1, 0, 1)</summary>
	public static readonly Vec3i pzp = new Vec3i(1, 0, 1);

	///<summary>new Vec3i(1, 1, -1)</summary>
	public static readonly Vec3i ppn = new Vec3i(1, 1, -1);

	///<summary>new Vec3i(1, 1, 0)</summary>
	public static readonly Vec3i ppz = new Vec3i(1, 1, 0);

	///<summary>new Vec3i(1, 1, 1)</summary>
	public static readonly Vec3i ppp = new Vec3i(1, 1, 1);

	///<summary>Vec3i x</summary>
	public static Vec3i X(Vec3i v, int x) => new Vec3i(x, v.y, v.z);

	///<summary>Vec3i y</summary>
	public static Vec3i Y(Vec3i v, int y) => new Vec3i(v.x, y, v.z);

	///<summary>Vec3i z</summary>
	public static Vec3i Z(Vec3i v, int z) => new Vec3i(v.x, v.y, z);

	///<summary>Vec3i x y</summary>
	public static Vec3i Xy(Vec3i v, int x, int y) => new Vec3i(x, y, v.z);

	///<summary>Vec3i x z</summary>
	public static Vec3i Xz(Vec3i v, int x, int z) => new Vec3i(x, v.y, z);

	///<summary>Vec3i y z</summary>
	public static Vec3i Yz(Vec3i v, int y, int z) => new Vec3i(v.x, y, z);

	///<summary>Vec3i-г Vec3i-д үржинэ</summary>
	public static Vec3i Mul(Vec3i a, Vec3i b) => new Vec3i(a.x * b.x, a.y * b.y, a.z * b.z);

	///<summary>Vec3i-г Vec3i-д хуваана</summary>
	public static Vec3i Div(Vec3i a, Vec3i b) => new Vec3i(Quot(a.x, b.x), Quot(a.y, b.y), Quot(a.z, b.z));

	// A zero divisor gives 0 instead of failing; the long quotient keeps int.MinValue / -1 from trapping.
	static int Quot(int a, int b) => b == 0 ? 0 : (int)((long)a / b);
}
